using System.Diagnostics;

namespace Halcyra.Tests;

/// <summary>The built service started as an operator starts it: from a folder of the operator's own.</summary>
public class StartupTests
{
    static Process Start(string folder, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Halcyra.Service.dll"));
        foreach (string arg in args)
            start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    [Fact]
    public void Started_from_another_folder_it_reads_the_settings_beside_it_and_a_bad_one_is_named_in_one_line()
    {
        string folder = Directory.CreateTempSubdirectory("halcyra-start-").FullName;
        try
        {
            using (var service = Start(folder, "--urls=http://127.0.0.1:0", "--Database=worlds.db"))
            {
                try
                {
                    string? line;
                    while ((line = service.StandardOutput.ReadLine()) is not null && !line.Contains("Now listening on:", StringComparison.Ordinal))
                    {
                    }
                    Assert.NotNull(line);
                    Assert.True(File.Exists(Path.Combine(folder, "worlds.db")));
                }
                finally
                {
                    service.Kill();
                    service.WaitForExit();
                }
            }
            foreach (var (setting, key) in new[] { ("--Cipher:IV=short", "Cipher:IV"), ("--Smtp:Port=none", "Smtp:Port"), ("--Database= ", "Database") })
            {
                using var refused = Start(folder, "--urls=http://127.0.0.1:0", setting);
                string errors = refused.StandardError.ReadToEnd();
                refused.WaitForExit();
                Assert.Equal(2, refused.ExitCode);
                Assert.StartsWith("halcyra service: setting " + key + ": ", errors, StringComparison.Ordinal);
                Assert.Single(errors.Trim().Split('\n'));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
