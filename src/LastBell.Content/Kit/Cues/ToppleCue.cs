namespace LastBell.Content;

/// <summary>Shows a crash each time bookshelves topple, and not as the player passes fallen ones.</summary>
internal sealed class ToppleCue : Component
{
    public required BookshelfTrigger Shelves { get; set; }

    public required SceneObject Crash { get; set; }

    protected override void OnLateUpdate() => Crash.SetActive(Shelves.isTrigger);
}
