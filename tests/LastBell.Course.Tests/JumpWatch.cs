namespace LastBell.Course.Tests;

/// <summary>
/// Follows the player from each take-off to the landing, and reports a jump that rises more than 75% of the highest or crosses
/// more than 70% of the longest gap without footing below. A jump from a carrier is judged from the place on it that was left,
/// carried along for as long as the player still rides it, so that what the carrier adds or takes away is not the player's.
/// What a pad, ladder or ledge lifts, and what a fan or a gust blows along, is left out.
/// </summary>
internal sealed class JumpWatch(Action<string> report)
{
    private const float Samples = 100;

    private readonly Collider[] _touched = new Collider[16];

    private Transform? _home;
    private bool _isHomeKnown;
    private Vector3 _from;
    private Transform? _carrier;
    private Vector3 _onCarrier;
    private float _peak;
    private bool _isAloft;
    private bool _isHelped;

    public int Count { get; private set; }

    public void Step()
    {
        if (Scene.Index != SceneIndex.gameplay || RfHolder.Instance?.player is not { } player || Clock.Scale == 0)
            return;

        if (!_isHomeKnown)
            (_home, _isHomeKnown) = (player.Transform.Parent, true);

        var feet = player.Transform.Position;
        if (!_isAloft)
        {
            if (!player.isGrounded && !player.isDie && player.isJump)
            {
                (_isAloft, _from, _peak, _isHelped) = (true, feet, 0, false);
                _carrier = player.Transform.Parent == _home ? null : player.Transform.Parent;
                _onCarrier = _carrier?.ToLocal(feet) ?? default;
            }

            return;
        }

        if (_carrier is not null && player.Transform.Parent == _carrier)
            _from = _carrier.ToWorld(_onCarrier);

        _peak = MathF.Max(_peak, feet.Y - _from.Y);
        _isHelped |= player.isClimbUp || player.isFlying || player.isWind || IsBlown(player);
        if (!player.isGrounded && !player.isDie)
            return;

        _isAloft = false;
        var highest = player.jumpForce;
        if (player.isDie || _isHelped || _peak > highest * 1.05f)
            return;

        Count++;
        var airTime = 2 * MathF.Sqrt(2 * highest / -Physics.Gravity.Y);
        var (longest, gap, rise) = (player.speed * airTime, Gap(_from, feet), feet.Y - _from.Y);
        if (rise > 0.75f * highest || gap > 0.7f * longest)
            report($"In stage {Session.CheckPoint}, a jump from {_from} rises {rise:F2} and crosses {gap:F2} to {feet}.");
    }

    // Whether the player's body is in the mouth of a running fan or in a gust, which push along +z in the air too.
    private bool IsBlown(Player player)
    {
        var body = player.collider;
        var count = Physics.CollectInSphere(body.Transform.Position + body.Center, body.Radius, LayerMask.All, _touched);
        for (var i = 0; i < count; i++)
        {
            var air = _touched[i].SceneObject;
            if (_touched[i].IsTrigger && (air.Find<Fan>() is { isOn: true } || air.Find<Wind>() is { Enabled: true }))
                return true;
        }

        return false;
    }

    // The longest stretch of the straight way between the two points with no footing within reach below.
    private static float Gap(Vector3 from, Vector3 to)
    {
        var (high, low) = (MathF.Max(from.Y, to.Y), MathF.Min(from.Y, to.Y));
        var step = Vector2.Distance(new(from.X, from.Z), new(to.X, to.Z)) / Samples;
        var (open, widest) = (0f, 0f);
        for (var i = 0; i <= Samples; i++)
        {
            var above = Vector3.Lerp(from, to, i / Samples) with { Y = high + 0.3f };
            var isHeld = Physics.CastRay(above, -Vector3.UnitY, high - low + 1.2f, Masks.Footing, out var hit) && hit.Point.Y >= low - 0.4f;
            open = isHeld ? 0 : open + step;
            widest = MathF.Max(widest, open);
        }

        return widest;
    }
}
