namespace LastBell.Game;

/// <summary>The toast line.</summary>
public sealed class NotificationPanel : Component
{
    public required Label txmsg;

    private Tween tweener;

    public void OnMSG(MessageEvent e)
    {
        tweener.Stop();
        txmsg.SceneObject.SetActive(true);
        txmsg.Text = e.message ?? "";
        txmsg.Color = e.color;

        // From full size again, or a pulse cut short would leave the text a little larger each time.
        Tween.StopAll(txmsg.Transform);
        txmsg.Transform.LocalScale = Vector3.One;
        txmsg.Transform.ScaleTo(1.1f, 0.1f).Eased(Ease.Linear).Looping(2, LoopMode.PingPong);
        tweener = Tween.Delay(SecondsShown(txmsg.Text), () => txmsg.SceneObject.SetActive(false));
    }

    /// <summary>Two seconds, or as long as a long message takes to read, at fifteen letters a second.</summary>
    private static float SecondsShown(string message) => MathF.Max(2, message.Length / 15f);

    protected override void OnStart() => EventManager.Instance.AddListener<MessageEvent>(OnMSG);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<MessageEvent>(OnMSG);
}
