namespace LastBell.Content;

/// <summary>The dark wing, stages 6 to 8: away from the teacher, up the broken stairwell and down again through the library.</summary>
internal static class DarkWingMap
{
    public static void Build(Map map)
    {
        map.Stage("Dark wing", DarkWingChase.Build);
        map.Stage("Stairwell", DarkWingStairwell.Build);
        map.Stage("Library", DarkWingLibrary.Build);
    }
}
