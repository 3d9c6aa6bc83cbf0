namespace Morvale.Core.Runtime.Process;

/// <summary>Moves a transform along world x, at the y and z that it had when the process was made. It calls no listeners.</summary>
public class TransformMoveXProcess(Transform transform, float start, float end, float speed)
    : LinearInterpolateProcess(start, end, speed, _epsilon: 0.2f)
{
    private Vector3 curPos = transform.Position;

    public void SetInfo(float start, float end)
    {
        this.start = Current = start;
        this.end = end;
        speed = MathF.CopySign(speed, start > end ? -1 : 1);
    }

    public void Reset() => start = Current = transform.Position.X;

    protected override void TimedUpdate()
    {
        curPos.X = Current;
        transform.Position = curPos;
    }
}
