/*
 * Finds skins by id in a dictionary built once from the list; the first of duplicate ids wins, and
 * an unknown id gives null.
 */
namespace LastBell.Game;

public sealed record CharacterSkin(int id, string name, Sprite image);

public sealed class CharacterSkinData(List<CharacterSkin> characterSkins)
{
    public readonly List<CharacterSkin> characterSkins = characterSkins;

    private readonly Dictionary<int, CharacterSkin> skinDictionary = characterSkins.DistinctBy(skin => skin.id).ToDictionary(skin => skin.id);

    public CharacterSkin? GetCharacterSkin(int id) => skinDictionary.GetValueOrDefault(id);
}
