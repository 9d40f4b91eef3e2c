using System.Text.Json.Serialization;
using VardelFan.Model.TransferModels.Data.Events;

namespace VardelFan;

/// <summary>A writer, made at build time, for the update that every fight sends many times a second.</summary>
/// <remarks>
/// Written by reflection, each update took a stack of the serializer's own and a box for every fighter; the generated
/// writer takes neither, and writes the same text. Games read it as they read every other record.
/// </remarks>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(TmEventRoomUpdate))]
internal sealed partial class RoomJson : JsonSerializerContext;
