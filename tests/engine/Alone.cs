namespace nl.Orvek.Engine.Tests;

/// <summary>For tests that read the memory of the whole process: these run after all others, one at a time.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
