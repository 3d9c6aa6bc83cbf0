namespace Morvale.Core.Runtime.Process;

/// <summary>Moves a transform along a straight line at a steady speed. The transform must outlive the process.</summary>
public class TranformInterpolateProcess : Process
{
    private Transform movetransform = null!;
    private Vector3 startPos;
    private Vector3 endPos;
    private float speed;
    private float timer;
    private float journeyLength;
    private float distCovered;
    private float fracJourney;

    /// <summary>For the owner's use; the process neither reads nor writes it.</summary>
    public Vector3 CurrentPosition { get; set; }

    public void SetInfo(Transform _transform, Vector3 _startPosition, Vector3 _endPosition, float _speed)
    {
        (movetransform, startPos, endPos, speed) = (_transform, _startPosition, _endPosition, _speed);
        journeyLength = Vector3.Distance(startPos, endPos);
        timer = 0;
    }

    public override void Update(float dt)
    {
        timer += dt;
        distCovered = timer * speed;

        // A way of no length is done at once.
        fracJourney = journeyLength > 0 ? distCovered / journeyLength : 1;
        movetransform.Position = Vector3.Lerp(startPos, endPos, Math.Clamp(fracJourney, 0, 1));
        if (fracJourney >= 1)
            Terminate();
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() { }

    public override void OnTerminate() { }
}
