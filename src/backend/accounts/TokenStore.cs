using Dapper;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Accounts;

/// <summary>Bearer tokens, kept as hashes. The game cannot renew one, so a token lasts as long as its account.</summary>
internal sealed class TokenStore(Database database)
{
    public string Issue(long accountId)
    {
        var token = Secrets.Create();
        database.Write(db => db.Execute(
            "INSERT INTO tokens (hash, account_id) VALUES (@hash, @accountId)", new { hash = Secrets.Hash(token), accountId }));
        return token;
    }

    public long? FindOwner(string token) => database.Read(db => db.QuerySingleOrDefault<long?>(
        "SELECT account_id FROM tokens WHERE hash = @hash", new { hash = Secrets.Hash(token) }));
}
