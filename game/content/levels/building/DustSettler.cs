namespace Tazzle.Content;

/// <summary>Ends a route's dust when its cause has ended, be it by a rewind, a wall or a crash.</summary>
internal sealed class DustSettler(Route route) : Component
{
    protected override void OnUpdate()
    {
        if (route.linesDrawer.currentRoute != route)
            route.fxGravel.Stop();
        if (!route.car.tweenMove.IsAlive)
            route.car.asphaltFx?.Stop();
    }
}
