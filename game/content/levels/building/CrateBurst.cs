namespace Tazzle.Content;

/// <summary>Has a crate that was shoved off the road burst into splinters.</summary>
internal sealed class CrateBurst(Node crate, ParticleEffect burst) : Component
{
    protected override void OnUpdate()
    {
        if (crate.Active)
            return;

        burst.Node.Position = crate.Position;
        burst.Play();
        AudioManager.Play(sounds => sounds.soundPopUp);
        Enabled = false;
    }
}
