/*
 * Tests after each pickup whether the table is full, then runs the sequence through delays that
 * share Map's cameras and isCamActive.
 */
namespace LastBell.Game;

/// <summary>The table. Once all its foods are shown it plays its animations, with a camera sequence of six real seconds.</summary>
public sealed class ItemTable : Component
{
    public List<itemFood> listItemFood = [];
    public List<TweenAnimation> tweenAnim = [];

    private static Map7Controller Map => RfHolder.Instance.Map7Controller;

    public void ChecKItemFood()
    {
        // An empty list passes this test.
        if (!listItemFood.TrueForAll(food => food.SceneObject.IsActive))
            return;

        WinFood();
        // From the win, camV7 comes on at 0.1 seconds and gives way to camPlayer7 at 3; camPlayer7
        // goes off at 5, and at 6 camPlayer is disabled and isCamActive cleared.
        Tween.Delay(3, DoneCam);
    }

    public void TurnOnAnim() => tweenAnim.PlayAll();

    public void WinFood()
    {
        TurnOnAnim();
        Map.isCamActive = true;
        Map.SetCamPlayer();
        RfHolder.Instance.camSetting.camPlayer.Enabled = true;
        Tween.Delay(0.1f, () => Map.camV7.SceneObject.SetActive(true));
    }

    public void DoneCam()
    {
        Map.camPlayer7.SceneObject.SetActive(true);
        Map.camV7.SceneObject.SetActive(false);
        Tween.Delay(2, () => Map.camPlayer7.SceneObject.SetActive(false));
        Tween.Delay(3, () => RfHolder.Instance.camSetting.camPlayer.Enabled = Map.isCamActive = false);
    }
}
