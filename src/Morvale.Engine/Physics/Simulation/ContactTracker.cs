namespace Morvale.Engine;

/// <summary>Finds what the bodies touch after each step, and tells the components of both objects.</summary>
internal sealed class ContactTracker(ColliderIndex colliders)
{
    /// <summary>Shapes this close count as touching, so that resting on something is a steady contact.</summary>
    public const float Margin = 0.01f;

    private readonly List<Contact> _found = [];
    private readonly HashSet<ObjectPair> _touching = [];
    private readonly HashSet<ObjectPair> _ongoing = [];
    private readonly HashSet<ObjectPair> _reported = [];
    private readonly List<Contact> _lastReported = [];

    private enum Notice
    {
        TriggerEnter,
        TriggerStay,
        TriggerExit,
        CollisionEnter,
    }

    /// <summary>Records a touch in the course of the step, which may be over by its end.</summary>
    public void Note(ColliderProxy a, ColliderProxy b) => _found.Add(new Contact(a, b));

    public void Detect(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            foreach (var own in body.State.Colliders)
            {
                foreach (var other in colliders.Within(own.Bounds.Swept(-own.Travel).Grown(Margin), LayerMask.All, includeTriggers: true))
                {
                    // A pair of two bodies comes up from both sides.
                    if ((other.Body is null || own.Serial < other.Serial) && colliders.CanMeet(own, other))
                        Test(own, other);
                }
            }
        }

        _found.Sort(static (a, b) => a.CompareTo(b));
    }

    /// <summary>Reports the exits first, then what was passed on the way in the order it was met, then the rest by age.</summary>
    public void Deliver()
    {
        _touching.Clear();
        foreach (var contact in _found)
        {
            if (contact.PassedAt is null)
                _touching.Add(contact.Pair);
        }

        _ongoing.Clear();
        _reported.Clear();
        foreach (var contact in _lastReported)
        {
            if (contact.IsUnbroken && _touching.Contains(contact.Pair))
            {
                _ongoing.Add(contact.Pair);
                continue;
            }

            // The sweep of a pair that has just parted finds it at its start, which is no new meeting.
            if (contact.IsUnbroken)
                _reported.Add(contact.Pair);

            if (contact.Pair.IsTrigger)
                TellBoth(contact, Notice.TriggerExit);
        }

        _lastReported.Clear();
        foreach (var contact in _found)
            Report(contact);

        _found.Clear();
    }

    private static void TellBoth(Contact contact, Notice notice)
    {
        Tell(contact.First.Collider.SceneObject, contact.Second.Collider, notice);
        Tell(contact.Second.Collider.SceneObject, contact.First.Collider, notice);
    }

    private static void Tell(SceneObject listener, Collider other, Notice notice)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            // A zone that was switched off with someone in it must still undo what it did to them.
            var component = listener.Components[i];
            if (component.IsRunning || (notice == Notice.TriggerExit && component is { Enabled: true, IsCreated: true, IsDestroyed: false }))
                GameLoop.Guard(static call => Call(call.component, call.other, call.notice), (component, other, notice));
        }
    }

    private static void Call(Component component, Collider other, Notice notice)
    {
        switch (notice)
        {
            case Notice.TriggerEnter:
                component.OnTriggerEnter(other);
                break;
            case Notice.TriggerStay:
                component.OnTriggerStay(other);
                break;
            case Notice.TriggerExit:
                component.OnTriggerExit(other);
                break;
            case Notice.CollisionEnter:
                component.OnCollisionEnter(other);
                break;
        }
    }

    private void Test(ColliderProxy own, ColliderProxy other)
    {
        if (own.Shape.IsWithin(other.Shape, Margin))
        {
            Note(own, other);
            return;
        }

        var way = own.Travel - other.Travel;
        var length = way.Length();
        var couldSkip = !(own.IsSolid && other.IsSolid) && length > (own.Shape.InnerRadius + other.Shape.InnerRadius) / 2;
        if (couldSkip && own.Shape.MovedBy(-way).Sweep(way / length, length, other.Shape, out var distance, out _))
            _found.Add(new Contact(own, other, distance / length));
    }

    private void Report(Contact contact)
    {
        if (!contact.IsUnbroken || !_reported.Add(contact.Pair))
            return;

        _lastReported.Add(contact);
        var isNew = !_ongoing.Contains(contact.Pair);
        if (contact.Pair.IsTrigger)
            TellBoth(contact, isNew ? Notice.TriggerEnter : Notice.TriggerStay);
        else if (isNew)
            TellBoth(contact, Notice.CollisionEnter);
    }
}
