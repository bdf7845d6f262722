/*
 * Exercises world creation, nicknames, accounts, contact addresses and recovery by posting forms
 * to a service and comparing the numeric code in the reply. Each test starts its own TestService,
 * and all but the unreadable-body test sign Alice in first. Where mail is on, the tests take the
 * link, code or password out of the sent message and use it, so they depend on how those messages
 * are worded.
 */
using Halcyra.Protocol;
using static Halcyra.Tests.WorldFixture;

namespace Halcyra.Tests;

public class AccessTests
{
    /// <summary>
    /// The password test below posts the same numbers with two humans and win condition 1 and gets
    /// code 1, so the refusal here comes from the value that differs.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]  // one human is no contest
    [InlineData(2, 13)] // a win condition the rules cannot reach
    public async Task Unplayable_worlds_are_refused(int humans, int win)
    {
        await using var s = await TestService.Start();
        await SignIn(s, Alice);
        var reply = await s.Post(Request.WorldCreate, Alice, (Fields.humanPlayers, humans), (Fields.AIPlayers, 5), (Fields.AIAggressiveness, 3),
            (Fields.turnTime, 1), (Fields.scenario, 0), (Fields.winConditions, win), (Fields.removeWMD, 1), (Fields.removeUnitedNations, 1), (Fields.worldPassword, ""));
        Assert.Equal(11, reply.Success);
    }

    /// <summary>
    /// 64 characters is the longest password accepted and 65 the first refused; 300 makes sure no
    /// broader length check answers first with another code.
    /// </summary>
    [Theory]
    [InlineData(65, 12)]  // a world password past the longest is its own refusal
    [InlineData(300, 12)] // however long it is
    [InlineData(64, 1)]
    public async Task A_world_password_too_long_is_answered_as_such(int length, int code)
    {
        await using var s = await TestService.Start();
        await SignIn(s, Alice);
        var reply = await s.Post(Request.WorldCreate, Alice, (Fields.humanPlayers, 2), (Fields.AIPlayers, 5), (Fields.AIAggressiveness, 3),
            (Fields.turnTime, 1), (Fields.scenario, 0), (Fields.winConditions, 1), (Fields.removeWMD, 1), (Fields.removeUnitedNations, 1),
            (Fields.worldPassword, new string('p', length)));
        Assert.Equal(code, reply.Success);
    }

    [Theory]
    [InlineData(17, 3)]
    [InlineData(300, 3)] // a long name is too long, not unreadable
    [InlineData(2, 2)]
    public async Task A_nickname_of_the_wrong_length_is_answered_by_its_length(int length, int code)
    {
        await using var s = await TestService.Start();
        await SignIn(s, Alice, new string('n', 300));
        Assert.Equal(code, (await s.Post(Request.EditNickname, Alice, (Fields.nickname, new string('n', length)))).Success);
    }

    [Fact]
    public async Task An_account_moves_a_player_to_a_new_device_and_recovery_needs_mail()
    {
        await using var s = await TestService.Start();
        await SignIn(s, Alice, "Alice");
        (string, object)[] login = [(Fields.email, "alice@example.org"), (Fields.password, "long enough")];
        Assert.Equal(1, (await s.Post(Request.AccountConnect, Alice, login)).Success);
        // One wrong password does not delay the right one, which is accepted next without moving
        // the clock.
        Assert.Equal(3, (await s.Post(Request.AccountLoad, Device("new-phone"), (Fields.email, "alice@example.org"), (Fields.password, "wrong one"))).Success);
        Assert.Equal(1, (await s.Post(Request.AccountLoad, Device("new-phone"), login)).Success);
        // The nickname is sent empty, so the Alice in the reply has to come from the player that
        // AccountLoad tied to this device.
        var profile = await s.Post(Request.Connect, Device("new-phone"), [.. Fields.DeviceBlock.Select(f => (f, (object)"1")), (Fields.nickname, "")]);
        Assert.Equal("Alice", profile.User!["nickname"]!.GetValue<string>());
        // The address does have an account by now; code 5 is the answer of a service running
        // without mail.
        Assert.Equal(5, (await s.Post(Request.ForgotStep1, Alice, (Fields.email, "alice@example.org"))).Success);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_contact_address_needs_mail_and_is_confirmed_once_through_the_mailed_link(bool mail)
    {
        await using var s = await TestService.Start(mail);
        await SignIn(s, Alice);
        var sent = await s.Post(Request.ContactAllow1, Alice, (Fields.contactOption, "alice@example.org"));
        Assert.Equal(mail ? 1 : 3, sent.Success);
        Assert.Equal(2, (await s.Post(Request.ContactAllow2, Alice, (Fields.contactAllow, 2))).Success); // not confirmed yet
        if (!mail)
            return;
        // The link is taken as the last space-separated word of the message, so any text added
        // after it would break this.
        var link = new Uri(s.Mail.Sent(1).Single().Body.Split(' ')[^1]);
        Assert.Equal("play.example.org", link.Host);
        // AbsolutePath drops the real code so that a forged one can take its place. A forged try
        // must not use up the real code, which the next line still needs.
        Assert.Contains("not valid", await s.Http.GetStringAsync(link.AbsolutePath + "?code=forged"));
        Assert.Contains("confirmed", await s.Http.GetStringAsync(link.PathAndQuery));
        Assert.Contains("not valid", await s.Http.GetStringAsync(link.PathAndQuery)); // works once
        Assert.Equal(1, (await s.Post(Request.ContactAllow2, Alice, (Fields.contactAllow, 2))).Success);
    }

    [Fact]
    public async Task A_recovery_code_works_once_and_never_travels_in_a_reply()
    {
        await using var s = await TestService.Start(mail: true);
        await SignIn(s, Alice);
        Assert.Equal(1, (await s.Post(Request.AccountConnect, Alice, (Fields.email, "a@example.org"), (Fields.password, "long enough"))).Success);
        var step1 = await s.Post(Request.ForgotStep1, Alice, (Fields.email, "a@example.org"));
        // The reply does carry the code key, but with 0 in it; the real code is read from the
        // mail.
        Assert.Equal("0", step1.Body[ReplyKeys.code]!.GetValue<string>());
        Assert.Equal(1, (await s.Post(Request.ForgotStep1, Alice, (Fields.email, "nobody@example.org"))).Success); // answered alike
        // Single fails if the unknown address above has produced a second message by now.
        string code = s.Mail.Sent(1).Single().Body.Split(": ")[1];
        Assert.Equal(1, (await s.Post(Request.ForgotStep2, Alice, (Fields.email, "a@example.org"), (Fields.generatedCode, code))).Success);
        // This is the same form as the line before; the first use spent the code, so it now gets
        // 3.
        Assert.Equal(3, (await s.Post(Request.ForgotStep2, Alice, (Fields.email, "a@example.org"), (Fields.generatedCode, code))).Success);
        // Step two mails a password, and the login below must succeed with it on a device that has
        // not signed in before.
        string password = s.Mail.Sent(2)[^1].Body.Split(": ")[1];
        Assert.Equal(1, (await s.Post(Request.AccountLoad, Device("other"), (Fields.email, "a@example.org"), (Fields.password, password))).Success);
    }

    [Theory]
    [InlineData("text/plain", "hello")]
    [InlineData("application/x-www-form-urlencoded", "deviceUniqueID=x&cSecretKey=y")]
    [InlineData("application/x-www-form-urlencoded", "%%%")]
    public async Task Unreadable_bodies_get_a_refusal_never_a_server_error(string type, string body)
    {
        await using var s = await TestService.Start();
        foreach (var endpoint in Endpoints.All.Where(e => e.Kind != EndpointKind.Version))
        {
            var reply = await s.PostRaw(endpoint.Request, new StringContent(body, System.Text.Encoding.UTF8, type));
            // Code 1 means success, so a refusal is 2 or more; the message names the endpoint that
            // broke the rule.
            Assert.True(reply.Success >= 2, endpoint.File);
        }
    }
}
