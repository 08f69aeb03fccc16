namespace nl.Orvek.Vantrel.Tests;

/// <summary>
/// For tests that measure the whole process, such as what its C heaps hold: these run after all others, one at a time.
/// </summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
