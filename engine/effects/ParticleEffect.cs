using System.Runtime.InteropServices;

namespace Tazzle.Engine;

/// <summary>
/// A particle effect. Playing, pausing or stopping it does the same to the effects on the nodes beneath, so one
/// handle can stand for a mix. In the world, particles stay behind as the node moves on.
/// </summary>
public sealed class ParticleEffect(ParticleSettings settings) : Drawable
{
    private readonly List<Particle> _particles = new(settings.MostAlive);
    private readonly Mesh _cards = Cards.MeshFor(settings.MostAlive);
    private readonly Material _material = new() { Texture = settings.Picture, IsLit = false, IsTransparent = true };
    private float _timeLeft;
    private float _birthsOwed;
    private bool _isPaused;

    public ParticleSettings Settings => settings;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Whether it is giving birth or has particles in the air.</summary>
    public bool IsPlaying => !_isPaused && (_timeLeft > 0 || _particles.Count > 0);

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Under UI, particles live in the node's own space and the UI draws them.</summary>
    internal bool IsUnderUi { get; set; }

    public void Play() => ForMix(Node, static effect => effect.Begin());

    /// <summary>Ends the births; the particles in the air live out their lives.</summary>
    public void Stop() => ForMix(Node, static effect => effect._timeLeft = 0);

    /// <summary>Freezes the effect until it is played again.</summary>
    public void Pause() => ForMix(Node, static effect => effect._isPaused = true);

    internal override void Submit(DrawList list, Camera camera)
    {
        if (IsUnderUi || _particles.Count == 0)
            return;

        _cards.Clear();
        var facing = camera.Node.Rotation;
        foreach (var particle in _particles)
        {
            var turn = facing * Turn.AboutZ(particle.Degrees);
            float half = particle.SizeNow(settings) / 2;
            _cards.AddCard(
                particle.Position,
                Vector3.Transform(Vector3.UnitX * half, turn),
                Vector3.Transform(Vector3.UnitY * half, turn),
                particle.ColourNow(settings));
        }

        list.Add(new DrawItem(this, _cards, 0, _material, Matrix4x4.Identity));
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        float seconds = Clock.Delta;
        _birthsOwed += settings.Rate * MathF.Min(seconds, _timeLeft);
        _timeLeft = MathF.Max(0, _timeLeft - seconds);
        for (; _birthsOwed >= 1; _birthsOwed--)
            GiveBirth();

        float slowing = MathF.Exp(-settings.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * slowing + settings.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Degrees += particle.Spin * seconds;
            particle.Age += seconds / particle.Lifetime;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _particles.Clear();
        _timeLeft = 0;
    }

    private static void ForMix(Node node, Action<ParticleEffect> action)
    {
        if (node.Get<ParticleEffect>() is { } effect)
            action(effect);

        for (int i = 0; i < node.Children.Count; i++)
            ForMix(node.Children[i], action);
    }

    private void Begin()
    {
        // Live rather than running: a screen may play its effects as it is enabled, a moment before they are.
        if (!Node.IsLive || !Enabled)
            return;

        (_isPaused, _timeLeft) = (false, settings.Duration);
        for (int i = 0; i < settings.Burst; i++)
            GiveBirth();
    }

    private void GiveBirth()
    {
        var random = Dice.Cosmetic;
        var position = random.InsideUnitSphere() * settings.Scatter;
        var direction = (settings.Direction + random.InsideUnitSphere() * settings.Spread).NormalizedOrZero();
        float spin = settings.Spin.Pick(random);
        _particles.Add(new Particle(
            IsUnderUi ? position : Node.ToWorld(position),
            (IsUnderUi ? direction : Vector3.Transform(direction, Node.Rotation)) * settings.Speed.Pick(random),
            settings.StartColour * settings.Tints[random.Next(settings.Tints.Count)],
            settings.Size.Pick(random),
            spin == 0 ? 0 : random.NextSingle() * 360,
            spin,
            settings.Lifetime.Pick(random)));
    }
}
