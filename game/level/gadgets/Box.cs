/// <summary>A box that the bulldozer shoves ahead of it, until it meets a blocker and is gone.</summary>
public sealed class Box : Component
{
    public required Body rb;
    public float pushDistance = 3;

    /// <summary>Pushes a second.</summary>
    public float pushSpeed = 5;

    public float bounceForce = 0.5f;

    public IEnumerator<Wait> MoveObject(Vector3 start, Vector3 end, float speed)
    {
        for (float progress = 0; progress < 1;)
        {
            progress += Clock.Delta * speed;
            Node.Position = Vector3.Lerp(start, end, Math.Clamp(progress, 0, 1));
            yield return Wait.NextFrame;
        }
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Tag == Tags.Bulldozer)
            StartRoutine(MoveObject(Node.Position, Node.Position + contact.Other.Forward * pushDistance, pushSpeed));
        else if (contact.Other.Tag == Tags.ClickBlocker)
            Node.Active = false;
    }
}
