/*
 * Tilts the shelves and gives the books gravity the first time the player enters, then ignores
 * further entries until a retry. OnStart records both shelves' world poses, which OnRetry puts
 * back while it clears isTrigger and takes the books' gravity away. Recording and restoring need
 * both shelves, which HasBothShelves checks; the tilt handles each shelf by itself.
 */
namespace LastBell.Game;

/// <summary>Tilts two bookshelves and spills their books as the player passes.</summary>
public sealed class BookshelfTrigger : Resettable
{
    public Body[] rigid = [];
    public Transform? bookRight;
    public Transform? bookLeft;

    /// <summary>Degrees about the local x axis.</summary>
    public int xLeftRotate;
    public int xRightRotate;
    public bool isTrigger;

    /// <summary>
    /// World poses from OnStart, taken before the trigger can tilt anything; the tilt itself works
    /// on local angles.
    /// </summary>
    private Vector3 initialPosBookRight;
    private Quaternion initialRotBookRight;
    private Vector3 initialPosBookLeft;
    private Quaternion initialRotBookLeft;

    public override void OnRetry(ReplayEvent e)
    {
        if (!HasBothShelves())
            return;

        isTrigger = false;
        SetBooksFalling(false);
        (bookRight.Position, bookRight.Rotation) = (initialPosBookRight, initialRotBookRight);
        (bookLeft.Position, bookLeft.Rotation) = (initialPosBookLeft, initialRotBookLeft);
    }

    protected override void OnStart()
    {
        if (!HasBothShelves())
            return;

        (initialPosBookRight, initialRotBookRight) = (bookRight.Position, bookRight.Rotation);
        (initialPosBookLeft, initialRotBookLeft) = (bookLeft.Position, bookLeft.Rotation);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTrigger || !other.IsPlayer())
            return;

        isTrigger = true;
        bookRight?.TurnLocalTo(new Vector3(xRightRotate, 0, 0), 0.25f).Eased(Ease.Linear);
        bookLeft?.TurnLocalTo(new Vector3(xLeftRotate, 0, 0), 0.25f).Eased(Ease.Linear);
        // Gravity comes on as the tilt begins, not after its quarter of a second, so the books
        // fall while the shelves lean.
        SetBooksFalling(true);
    }

    /// <summary>
    /// Tells the compiler that both shelves are non-null after a true result, so callers may use
    /// them without checks of their own.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(bookRight), nameof(bookLeft))]
    private bool HasBothShelves()
    {
        if (bookRight is not null && bookLeft is not null)
            return true;

        // Logged on each failed check, so once at the start and again at every retry.
        Log.Warning("bookRight or bookLeft is not assigned in the Inspector.");
        return false;
    }

    private void SetBooksFalling(bool areFalling)
    {
        foreach (var book in rigid)
            book.UsesGravity = areFalling;
    }
}
