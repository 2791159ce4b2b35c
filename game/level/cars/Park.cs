using Game_Tazzle;

/// <summary>A route's goal: a trigger that reports once, each drive, that its own car stands in it.</summary>
public sealed class Park : ListeningComponent
{
    public required Route route;
    public required SpriteView spriteRenderer;
    public required ParticleEffect fx;

    /// <summary>True while it has yet to report.</summary>
    public bool hasBeenCalled = true;

    public List<Picture> imgPark = [];

    /// <summary>Shown while the car is parked.</summary>
    public required Node iconParkGoal;

    public ParticleSettings fxMainModule => fx.Settings;

    public void OriginalPoint() => RevivePoint();

    public void RevivePoint()
    {
        hasBeenCalled = true;
        iconParkGoal.Active = false;
    }

    public void StartFx()
    {
        fxMainModule.StartColour = route.carColor;
        fx.Play();
    }

    public void SetColor(int index) => spriteRenderer.Picture = imgPark[index];

    protected override void OnEnabled()
    {
        Listen(EventConstants.RESET_START_LINE, OriginalPoint);
        Listen(EventConstants.REVIVE_POINT, RevivePoint);
    }

    protected override void OnTriggerOccupied(Hitbox visitor)
    {
        if (!hasBeenCalled || GameManager.Instance.gamePlayManager.isEndGame
            || visitor.Node.Get<Car>() is not { endLine: true } car || car.route != route)
        {
            return;
        }

        hasBeenCalled = route.isActive = false;
        iconParkGoal.Active = true;
        LevelObJControl.Instance?.OnCarEnterPark?.Invoke(route);
        StartFx();
    }
}
