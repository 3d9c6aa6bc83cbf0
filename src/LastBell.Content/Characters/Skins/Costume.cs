namespace LastBell.Content;

/// <summary>A skin that the pupil's own model wears: colours, a hat, and trimmings.</summary>
/// <param name="Clothes">The plain body.</param>
/// <param name="Hair">Its colour.</param>
/// <param name="Bag">The backpack and its straps.</param>
/// <param name="Pocket">The backpack's pocket.</param>
/// <param name="Hat">About the neck, like all that the head wears.</param>
/// <param name="Trimmings">Each in the space of its joint.</param>
internal sealed record Costume(
    Clothes Clothes, Material Hair, Material Bag, Material Pocket, Model Hat, params (string Joint, Model Model)[] Trimmings)
{
    public const int BagSlot = (int)Garment.Shoes + 1;
    public const int PocketSlot = BagSlot + 1;

    public Material[] BodyMaterials => [.. Clothes.Materials, Bag, Pocket];

    public Material[] HairMaterials => [Hair];
}
