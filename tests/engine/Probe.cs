/*
 * Lets a test watch or script a component without a class of its own. Lifecycle, pause, trigger
 * and pointer hooks all arrive as words through Heard, while updates and contacts have separate
 * callbacks. A callback left unset is skipped.
 */
namespace Tazzle.Tests.Engine;

/// <summary>A component whose hooks a test fills in.</summary>
internal sealed class Probe : Component
{
    /// <summary>Hears "created", "enabled", "started", "disabled", "destroyed", "paused" and the like.</summary>
    public Action<string>? Heard { get; init; }

    /// <summary>
    /// Not reported through Heard, so a list of events shows frames only if the test adds them
    /// here. An exception thrown inside passes on to the engine.
    /// </summary>
    public Action? Updated { get; init; }

    public Action<Contact>? Touched { get; init; }

    protected override void OnCreated() => Heard?.Invoke("created");

    protected override void OnEnabled() => Heard?.Invoke("enabled");

    protected override void OnStarted() => Heard?.Invoke("started");

    protected override void OnDisabled() => Heard?.Invoke("disabled");

    protected override void OnDestroyed() => Heard?.Invoke("destroyed");

    protected override void OnUpdate() => Updated?.Invoke();

    protected override void OnAppPaused(bool paused) => Heard?.Invoke(paused ? "paused" : "resumed");

    protected override void OnContact(Contact contact) => Touched?.Invoke(contact);

    /// <summary>
    /// The visitor is dropped, so the word does not tell who entered.
    /// </summary>
    protected override void OnTriggerEntered(Hitbox visitor) => Heard?.Invoke("entered");

    protected override void OnTriggerOccupied(Hitbox visitor) => Heard?.Invoke("occupied");

    protected override void OnTriggerLeft(Hitbox visitor) => Heard?.Invoke("left");

    protected override void OnPointerPressed() => Heard?.Invoke("pressed");

    protected override void OnPointerReleased() => Heard?.Invoke("released");
}
