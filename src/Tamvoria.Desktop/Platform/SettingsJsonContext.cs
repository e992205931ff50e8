using System.Text.Json;
using System.Text.Json.Serialization;
using Tamvoria.Engine.Platform;

namespace Tamvoria.Desktop.Platform;

/// <summary>
/// The settings file's reader, generated at build time so that nothing is looked up by reflection when
/// the game starts. A player writes the file by hand: names in any case, comments and trailing commas
/// are fine; an unknown name or a null is an error.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsJsonContext : JsonSerializerContext;
