/*
 * Checks that password hashing stays within its limit when sixteen requests of three kinds arrive
 * together, and that each still succeeds. The peak is read from the server's own `Passwords`
 * service after the burst.
 */
using Microsoft.Extensions.DependencyInjection;
using nl.Orvek.Vantrel.Backend.Accounts;

namespace nl.Orvek.Vantrel.Backend.Tests;

public sealed class HashingTests : ServiceTest
{
    /// <summary>
    /// Both the limit given to the server and the bound asserted.
    /// </summary>
    private const int AtOnce = 2;

    [Fact]
    public async Task Sign_ins_new_guests_and_registrations_hash_only_a_few_at_a_time_and_the_others_are_answered_in_turn()
    {
        var player = await (await Nobody.NewGuest()).Register("ada@example.com");
        var guests = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Nobody.NewGuest()));
        var passwords = Server.Services.GetRequiredService<Passwords>();

        var answers = await Task.WhenAll([
            .. Enumerable.Range(0, 6).Select(_ => Nobody.Post("auth/create-ghost-account")),
            .. Enumerable.Range(0, 6).Select(_ => Nobody.SignIn(player.Email, player.Password)),
            .. guests.Select((guest, index) =>
                guest.Post($"auth/register/{guest.Id}", $"email=player{index}@example.com&password=Runway2024")),
        ]);

        // `Task.WhenAll` keeps the order of its tasks, so statuses match by position whichever
        // request finishes first.
        Assert.Equal(
            [.. Enumerable.Repeat(201, 6), .. Enumerable.Repeat(200, 6), .. Enumerable.Repeat(204, 4)],
            answers.Select(answer => answer.Status));
        // The lower bound of 1 catches a counter that saw no hash.
        Assert.InRange(passwords.MostAtOnce, 1, AtOnce);
    }

    // Slow enough for hashes to overlap if nothing held them apart.
    protected override int PasswordIterations => 20_000;

    protected override int HashesAtOnce => AtOnce;
}
