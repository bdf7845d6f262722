namespace Halcyra.State;

/// <summary>A settings file that cannot be used, with the file and the key at fault.</summary>
public sealed class GameSettingsException(string file, string? key, string problem)
    : Exception(key is null ? $"{file} {problem}" : $"{file}: the setting \"{key}\" {problem}")
{
    public string File { get; } = file;

    public string? Key { get; } = key;
}
