using System.Text.Json.Serialization;

namespace Halcyra.UI.Framework;

/// <summary>
/// The JSON forms of the desktop game's own small files, the achievement progress and the icon set, made when the
/// game is compiled: the published game is compiled ahead of time and has no serialiser that reads types as it runs.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, double>))]
[JsonSerializable(typeof(Dictionary<string, Media.IconSet.IconBody>))]
internal sealed partial class DesktopJson : JsonSerializerContext;
