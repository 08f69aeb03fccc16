namespace nl.Orvek.Vantrel.Playtest;

/// <summary>Something that the tool can be asked to do. Every class that implements it is found by itself.</summary>
internal interface IVerb
{
    string Name { get; }

    /// <summary>What may follow the name, such as "DIR [--only NAME]".</summary>
    string Usage { get; }

    /// <summary>Takes its arguments and returns the work, which starts only when none are left over.</summary>
    Func<Report> Prepare(Arguments arguments);
}
