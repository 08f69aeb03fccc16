using Dapper;

namespace nl.Orvek.Vantrel.Backend.Storage;

/// <summary>
/// Takes the database through the steps of the schema that it lacks, in one transaction. Several instances may start at once on
/// one server: a lock lets one of them take the steps while the others wait for it. A step over millions of scores can take
/// minutes, so neither the steps nor the wait have a time limit, and the log says what is under way and for how long.
/// </summary>
internal sealed class SchemaUpgrade(Engine engine, ILogger log)
{
    /// <summary>Gives the version that the database had.</summary>
    public int Run()
    {
        using var db = engine.OpenWithoutTimeLimit();
        using var transaction = db.BeginTransaction();
        engine.LockSchema(db, () => new UnderWay(
            log,
            "Another instance is taking the schema through its steps, and this one waits",
            "This one waited for the schema"));
        var version = engine.ReadVersion(db);
        var latest = engine.Steps.Count;
        if (version > latest)
        {
            throw new InvalidOperationException(
                $"the database has version {version} of the schema, newer than this program's {latest}.");
        }

        if (version == latest)
            return version;

        // A new database has none, and its steps take no time.
        if (version > 0)
        {
            log.LogInformation(
                "The database has version {Version} of the schema; it is taken through the steps to {Latest}", version, latest);
        }

        for (var step = version + 1; step <= latest; step++)
        {
            var name = $"Step {step} of {latest} of the schema";
            using (new UnderWay(log, $"{name} is under way", $"{name} took"))
                db.Execute(engine.Steps[step - 1]);
        }

        engine.WriteVersion(db, latest);
        transaction.Commit();
        return version;
    }
}
