/*
 * Checks how wrong guesses at world passwords and account logins are slowed down. The count
 * belongs to the guessed world or address, so the tests send guesses from many devices and expect
 * them to add up. After Guesses.Free failures, a try is refused without being checked until a wait
 * has passed. Tests move the service's clock by hand instead of sleeping, which lets them check a
 * wait to the second.
 */
using Halcyra.Protocol;
using Halcyra.Service;
using static Halcyra.Tests.WorldFixture;

namespace Halcyra.Tests;

/// <summary>Guesses of a secret are the secret's, whichever device sends them; a guesser is slowed, the owner gets in.</summary>
public class GuessTests
{
    static (string, object)[] JoinWith(int world, string password) => [(Fields.worldID, world), (Fields.worldPassword, password)];

    [Fact]
    public async Task A_world_password_gets_five_free_guesses_in_all_whichever_devices_send_them()
    {
        await using var s = await TestService.Start();
        await SignIn(s, Alice);
        int world = await CreateWorld(s, humans: 8, password: "secret word");
        string[] guessers = [.. Enumerable.Range(1, 6).Select(n => Device("guesser" + n))];
        foreach (string guesser in guessers.Append(Bob))
            await SignIn(s, guesser);
        var codes = new List<int>();
        foreach (string guesser in guessers)
            for (int guess = 0; guess < 5; guess++)
                codes.Add((await s.Post(Request.WorldJoin, guesser, JoinWith(world, guesser[..6] + guess))).Success);
        // Six devices with five tries each make 30; a count kept per device would have given 30
        // wrong passwords and no refusal.
        Assert.Equal(5, codes.Count(c => c == Worlds.Join.WrongPassword));
        Assert.Equal(25, codes.Count(c => c == Worlds.Join.TooManyGuesses));
        string before = s.Snapshot();

        // Even the right password waits its turn, from a device that never guessed: the wait is short.
        Assert.Equal(Worlds.Join.TooManyGuesses, (await s.Post(Request.WorldJoin, Bob, JoinWith(world, "secret word"))).Success);
        // A try refused for waiting must leave the service's snapshot as it was.
        Assert.Equal(before, s.Snapshot());
        // This is the wait for five failures, although 25 more tries were refused since, so
        // refused tries do not lengthen it.
        s.Clock.Now += TimeSpan.FromSeconds(Guesses.Wait(5));
        var joined = await s.Post(Request.WorldJoin, Bob, JoinWith(world, "secret word"));
        Assert.Equal(1, joined.Success);
        // The joiner is given the number 1 here, not the password's text.
        Assert.Equal(1, joined.User!["worldPassword"]!.GetValue<int>());
        Assert.Equal("", joined.User!["playerContactOption1"]!.GetValue<string>());
    }

    [Fact]
    public async Task Wrong_sign_ins_make_the_next_wait_longer_but_never_lock_the_owner_out_for_long()
    {
        await using var s = await TestService.Start();
        await SignIn(s, Alice, "Alice");
        (string, object)[] right = [(Fields.email, "alice@example.org"), (Fields.password, "long enough")];
        Assert.Equal(1, (await s.Post(Request.AccountConnect, Alice, right)).Success);
        // The address is in capitals here but in small letters when the owner signs in below. The
        // owner is still made to wait, so both spellings share one count.
        async Task<int> Guess(string device) =>
            (await s.Post(Request.AccountLoad, device, (Fields.email, "ALICE@example.org"), (Fields.password, "guess " + device[..4]))).Success;

        for (int n = 0; n < Guesses.Free; n++)
            Assert.Equal(Accounts.WrongLogin, await Guess(Device("guesser" + n)));
        // From here each wrong guess doubles the wait before the next is even checked.
        foreach (long wait in new long[] { 2, 4, 8, 16 })
        {
            // In the first round, a try one second after the last failure is refused; at two
            // seconds it is checked and fails, and the wait becomes four. The early try neither
            // counts as a failure nor restarts the wait.
            s.Clock.Now += TimeSpan.FromSeconds(wait - 1);
            Assert.Equal(Accounts.LoadTooManyTries, await Guess(Device("early" + wait)));
            s.Clock.Now += TimeSpan.FromSeconds(1);
            Assert.Equal(Accounts.WrongLogin, await Guess(Device("late" + wait)));
        }
        // The owner, on a new device, is in once the guessing has stopped for the last wait, not ten minutes.
        string phone = Device("alice's new phone");
        Assert.Equal(Accounts.LoadTooManyTries, (await s.Post(Request.AccountLoad, phone, right)).Success);
        // Guesses.Free failures came first and the loop added four, so this is the wait that
        // follows the latest one.
        s.Clock.Now += TimeSpan.FromSeconds(Guesses.Wait(Guesses.Free + 4));
        Assert.Equal(1, (await s.Post(Request.AccountLoad, phone, right)).Success);
    }

    [Fact]
    public async Task An_address_without_an_account_is_answered_like_one_with_an_account()
    {
        await using var s = await TestService.Start();
        await SignIn(s, Alice);
        Assert.Equal(1, (await s.Post(Request.AccountConnect, Alice, (Fields.email, "alice@example.org"), (Fields.password, "long enough"))).Success);
        foreach (string email in new[] { "alice@example.org", "nobody@example.org" })
        {
            var codes = new List<int>();
            // One try more than is free. The same devices serve both addresses and the clock is
            // not moved between them, so the second list matches only if the count stays with the
            // address and not the device.
            for (int n = 0; n <= Guesses.Free; n++)
                codes.Add((await s.Post(Request.AccountLoad, Device("guesser" + n), (Fields.email, email), (Fields.password, "wrong one"))).Success);
            Assert.Equal([.. Enumerable.Repeat(Accounts.WrongLogin, Guesses.Free), Accounts.LoadTooManyTries], codes);
        }
    }

    [Fact]
    public async Task A_recovery_request_leaves_every_other_count_of_guesses_alone()
    {
        await using var s = await TestService.Start(mail: true);
        await SignIn(s, Alice);
        await SignIn(s, Bob);
        int world = await CreateWorld(s, password: "secret word");
        for (int guess = 0; guess < Guesses.Free; guess++)
            Assert.Equal(Worlds.Join.WrongPassword, (await s.Post(Request.WorldJoin, Bob, JoinWith(world, "guess" + guess))).Success);
        // Three minutes outlast the wait, yet the five failures still count afterwards.
        s.Clock.Now += TimeSpan.FromMinutes(3);
        Assert.Equal(1, (await s.Post(Request.ForgotStep1, Bob, (Fields.email, "bob@example.org"))).Success);
        // Still six wrong guesses in the window after the next one, so the one after that must wait.
        Assert.Equal(Worlds.Join.WrongPassword, (await s.Post(Request.WorldJoin, Bob, JoinWith(world, "guess 6"))).Success);
        // The right password is sent on purpose: had the recovery request cleared the count, Bob
        // would join here instead of being refused.
        Assert.Equal(Worlds.Join.TooManyGuesses, (await s.Post(Request.WorldJoin, Bob, JoinWith(world, "secret word"))).Success);
    }
}
