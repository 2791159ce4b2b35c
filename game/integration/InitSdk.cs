/// <summary>Starts the services all at once, for a scene that no loading screen comes before.</summary>
public sealed class InitSdk : GameServices
{
    protected override void OnEnabled()
    {
        InitMediation();
        InitMMP();
        InitFirebase();
    }
}
