using System.Text.Json.Serialization;

namespace Vardel;

/// <summary>The starting look of one sex.</summary>
/// <param name="Name">The nickname that creation offers.</param>
/// <param name="Sex">The sex it stands for.</param>
/// <param name="Model">The figure.</param>
/// <param name="HairId">The hair that creation starts with.</param>
/// <param name="FaceId">The face that creation starts with.</param>
/// <param name="BeardId">The beard that creation starts with.</param>
/// <param name="EquipmentItems">The clothes put into the skins bag when creation ends.</param>
public sealed record HeroSkin(
    string Name,
    int Sex,
    [property: JsonConverter(typeof(FigureTemplate.ById))] FigureTemplate Model,
    string HairId,
    string FaceId,
    string BeardId,
    HeroItem[] EquipmentItems)
{
    public HeroData CreateData(string clubId = "") => new(Name, Sex, HideScarf: false, clubId, HairId, FaceId, BeardId);
}
