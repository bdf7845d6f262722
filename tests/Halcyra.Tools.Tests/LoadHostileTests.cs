namespace Halcyra.Tools.Tests;

public class LoadHostileTests
{
    /// <summary>
    /// The hostile load against the real service, a fixed number of each kind: every bomb, junk request and guess
    /// is refused and answered, and only the account creations are taken.
    /// </summary>
    [Fact]
    public async Task The_service_refuses_and_answers_everything_the_hostile_load_sends()
    {
        var folder = Directory.CreateTempSubdirectory("halcyra-hostile-").FullName;
        var service = new LocalService(folder);
        try
        {
            using var attack = new LoadHostile(service.Address, service.Cipher, worlds: 3);
            await attack.Prepare();
            const int EachKind = 30, Kinds = 4;
            await attack.Run(CancellationToken.None, EachKind);
            Assert.Equal(EachKind * Kinds, attack.Sent);
            Assert.Equal((0, 0), (attack.LetIn, attack.Unanswered));
        }
        finally
        {
            service.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
