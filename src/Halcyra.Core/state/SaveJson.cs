using System.Text.Json.Serialization;

namespace Halcyra.State;

/// <summary>
/// The one JSON form of the save file and of the online game state: compact, keys named and ordered as the
/// fields are declared, 64-bit numbers read exactly. A null where a record declares a text, array or list is
/// rejected rather than let through.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SaveData))]
[JsonSerializable(typeof(GameStateData))]
public sealed partial class SaveJson : JsonSerializerContext;
