/// <summary>A grey car's park: a trigger that reports one arrival for each stay.</summary>
public sealed class ParkEnemy : Component
{
    /// <summary>
    /// Sent with the arrival report; it is set here, not read from the visitor.
    /// </summary>
    public required EnemyControl enemyControl;

    /// <summary>True while it has yet to report.</summary>
    public bool hasBeenCalled = true;

    public required Node iconGoal;
    public required SpriteView spriteRenderer;
    public required ParticleEffect fx;

    public void SetColor(Colour colour) => spriteRenderer.Colour = colour;

    public void StartFx()
    {
        fx.Settings.StartColour = new Colour(0.5f, 0.5f, 0.5f);
        fx.Play();
    }

    /// <summary>
    /// Keeps the effect still until an arrival plays it.
    /// </summary>
    protected override void OnStarted() => fx.Pause();

    protected override void OnTriggerEntered(Hitbox visitor)
    {
        if (visitor.Owner.Tag != Tags.Enemy || !hasBeenCalled)
            return;

        // Cleared before the report, so a second enemy hitbox entering during the same stay
        // returns early and sends no report.
        hasBeenCalled = false;
        iconGoal.Active = true;
        LevelObJControl.Instance?.OnCarGrayEnterPark?.Invoke(enemyControl);
        StartFx();
    }

    /// <summary>
    /// Re-arms the trigger: enter, leave, enter gives two reports, while enter, enter gives one.
    /// </summary>
    protected override void OnTriggerLeft(Hitbox visitor)
    {
        if (visitor.Owner.Tag != Tags.Enemy)
            return;

        hasBeenCalled = true;
        iconGoal.Active = false;
    }
}
