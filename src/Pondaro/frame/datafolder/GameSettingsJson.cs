using System.Text.Json.Serialization;

namespace Pondaro;

/// <summary>Source-generated JSON for <see cref="GameSettings"/>.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class GameSettingsJson : JsonSerializerContext;
