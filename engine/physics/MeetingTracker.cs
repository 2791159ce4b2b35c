namespace Tazzle.Engine;

/// <summary>
/// Finds the contacts and trigger visits after each step. The solver's own notices come a step late and in hash
/// order, and it knows no triggers; a level holds few enough boxes to compare them directly.
/// </summary>
internal sealed class MeetingTracker
{
    // A contact ends only once there is clear air between the two, or a resting body would touch anew all the time.
    private const float PartingGap = 0.05f;

    private readonly List<Extent> _bounds = [];
    private List<Meeting> _now = [];
    private List<Meeting> _before = [];

    public void Report(List<Hitbox> hitboxes)
    {
        (_before, _now) = (_now, _before);
        FindMeetings(hitboxes);

        foreach (var meeting in _before)
        {
            if (meeting.Host.IsTrigger && meeting.IsCurrent && !_now.Contains(meeting))
                meeting.Host.Node.Send(
                    meeting.Visitor, static (component, visitor) => component.OnTriggerLeft(visitor));
        }

        foreach (var meeting in _now)
        {
            if (meeting.IsCurrent)
                Announce(meeting, isNew: !_before.Contains(meeting));
        }
    }

    private static void Announce(Meeting meeting, bool isNew)
    {
        var (visitor, host) = (meeting.Visitor, meeting.Host);
        if (host.IsTrigger)
        {
            if (isNew)
                host.Node.Send(visitor, static (component, visitor) => component.OnTriggerEntered(visitor));

            host.Node.Send(visitor, static (component, visitor) => component.OnTriggerOccupied(visitor));
        }
        else if (isNew)
        {
            var point = visitor.Shape.MeetingPoint(host.Shape);
            visitor.Owner.Send(new Contact(host, point), static (component, contact) => component.OnContact(contact));
            host.Owner.Send(new Contact(visitor, point), static (component, contact) => component.OnContact(contact));
        }
    }

    private static bool CanMeet(Hitbox visitor, Hitbox host)
    {
        if (host.Body == visitor.Body)
            return false;

        if (host.IsTrigger)
            return true;

        // Two bodies come up twice, once in each role.
        bool isRepeat = host.Body is not null && host.Serial < visitor.Serial;
        return !isRepeat && (visitor.Body is { IsKinematic: false } || host.Body is { IsKinematic: false });
    }

    private void FindMeetings(List<Hitbox> hitboxes)
    {
        _now.Clear();
        _bounds.Clear();
        foreach (var hitbox in hitboxes)
            _bounds.Add(hitbox.Bounds);

        foreach (var visitor in hitboxes)
        {
            if (visitor.Body is null || visitor.IsTrigger)
                continue;

            var reach = visitor.Bounds.Grown(PartingGap);
            for (int i = 0; i < hitboxes.Count; i++)
            {
                if (reach.Overlaps(_bounds[i]) && CanMeet(visitor, hitboxes[i]))
                    Compare(visitor, hitboxes[i]);
            }
        }
    }

    private void Compare(Hitbox visitor, Hitbox host)
    {
        var meeting = new Meeting(visitor, visitor.Serial, host, host.Serial);
        float margin = !host.IsTrigger && _before.Contains(meeting) ? PartingGap : 0;
        if (visitor.Shape.IsWithin(margin, host.Shape))
            _now.Add(meeting);
    }

    private readonly record struct Meeting(Hitbox Visitor, long VisitorSerial, Hitbox Host, long HostSerial)
    {
        /// <summary>Neither side has been hidden since they met, be it by an earlier report of this step.</summary>
        public bool IsCurrent =>
            Visitor.IsRunning && Visitor.Serial == VisitorSerial && Host.IsRunning && Host.Serial == HostSerial;
    }
}
