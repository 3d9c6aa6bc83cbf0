/*
 * Applies one operation to a whole group of objects or animations, and supplies the flicker
 * routine shared by LightMap3 and RandomActiveLight.
 */
namespace LastBell.Game;

internal static class GroupExtensions
{
    public static void SetAllActive(this IEnumerable<SceneObject> objects, bool isActive)
    {
        foreach (var sceneObject in objects)
            sceneObject.SetActive(isActive);
    }

    public static void PlayAll(this IEnumerable<TweenAnimation> animations)
    {
        foreach (var animation in animations)
            animation.Play();
    }

    /// <summary>Switches the lights eight times at uneven moments of game time, and leaves them off.</summary>
    public static IEnumerable<Wait> FlickerOut(this List<SceneObject> lights)
    {
        for (var change = 0; change < 8; change++)
        {
            foreach (var light in lights)
                light.SetActive(!light.IsActive);

            // Eight waits come to between 1.2 and 3.2 seconds.
            yield return Wait.Seconds(Dice.Float(0.15f, 0.4f));
        }

        // Eight flips return each light to its starting state, so lit ones need this to go out.
        lights.SetAllActive(false);
    }
}
