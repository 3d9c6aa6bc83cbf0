namespace LastBell.Content;

/// <summary>The scene that is played: screens, player, cameras and course.</summary>
internal static class GameplayScene
{
    public static void Assemble(Action buildCourse)
    {
        new SceneObject(nameof(ScenePoolManager)).Add<ScenePoolManager>();
        var registry = new SceneObject(nameof(RfHolder)).Add<RfHolder>();
        var screens = GameScreens.Build();
        var player = PlayerRig.Build(screens.SceneObject.FindInChildren<Joystick>()!);
        CameraRig.Build(player, screens.TouchField);
        DebugTools.Build();
        buildCourse();
        registry.btnJackPack = screens.ButtonController.btnJackPack;
        registry.jackPack = player.playerBooster.jetPackPrefabs.Transform;
        Fill(registry);
    }

    /// <summary>Gives each empty field the scene's first component of its type; a course without such a piece leaves it empty.</summary>
    private static void Fill(RfHolder registry)
    {
        var components = Scene.FindAll<Component>(includeInactive: true);
        foreach (var field in typeof(RfHolder).GetFields())
            field.SetValue(registry, field.GetValue(registry) ?? components.Find(field.FieldType.IsInstanceOfType));
    }
}
