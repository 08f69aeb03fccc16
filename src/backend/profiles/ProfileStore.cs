/*
 * Reads and changes the profile columns of one accounts row, picked by its id. Reads go through
 * Database.Read, and each change is a transaction of its own in Database.Write. An id without a
 * row raises no error: a read gives null, and an update changes no rows.
 */
using Dapper;
using nl.Orvek.Vantrel.Backend.Storage;

namespace nl.Orvek.Vantrel.Backend.Profiles;

/// <summary>The details and settings that players keep with their account. Reads give null once it is deleted.</summary>
internal sealed class ProfileStore(Database database)
{
    /// <summary>
    /// Email and name come back as empty strings when the columns are NULL, while the other details
    /// stay null.
    /// </summary>
    public Profile? Find(long id) => database.Read(db => db.QuerySingleOrDefault<Profile>(
        """
        SELECT id AS UserId, COALESCE(email, '') AS Email, COALESCE(name, '') AS Name, date_of_birth AS Dob, gender AS Gender,
               country AS CountryCode, education_level AS EducationLevel
        FROM accounts WHERE id = @id
        """,
        new { id }));

    /// <summary>
    /// A null in the change keeps the stored value, so a change with only Country set leaves the
    /// other four columns alone, and no null can clear a column.
    /// </summary>
    public void Update(long id, ProfileChange change) => database.Write(db => db.Execute(
        """
        UPDATE accounts SET
            name = COALESCE(@Name, name),
            date_of_birth = COALESCE(@DateOfBirth, date_of_birth),
            gender = COALESCE(@Gender, gender),
            country = COALESCE(@Country, country),
            education_level = COALESCE(@EducationLevel, education_level)
        WHERE id = @id
        """,
        new { id, change.Name, change.DateOfBirth, change.Gender, change.Country, change.EducationLevel }));

    public bool? FindSoundEffects(long id) =>
        database.Read(db => db.QuerySingleOrDefault<bool?>("SELECT sound_effects FROM accounts WHERE id = @id", new { id }));

    public void SetSoundEffects(long id, bool enabled) =>
        database.Write(db => db.Execute("UPDATE accounts SET sound_effects = @enabled WHERE id = @id", new { id, enabled }));
}
