namespace Tazzle.Content;

internal static class Wiring
{
    /// <summary>Wires a button to an operation, with the standard feedback. Analytics knows it by its name.</summary>
    public static Button Does(
        this Button button, UIGame screen, Action operation, TypeSoundIngame sound = TypeSoundIngame.NONE)
    {
        button.Clicked.Add(operation);
        button.Node.Add(new ButtonClickAnim { _screenNameType = screen, typeSoundIngame = sound });
        return button;
    }

    /// <summary>Has the screen start that music when it is shown, unless that is playing already.</summary>
    public static UiNode WithMusic(this UiNode screen, Func<AudioData, SoundClip?> choose)
    {
        screen.Add(new ShownCue(() =>
        {
            if (AudioManager.Instance is { } audio && audio.ausPlayMusic.Clip != choose(audio.audioData))
                audio.PlayMusic(choose(audio.audioData));
        }));
        return screen;
    }

    /// <summary>Has the screen go unseen while another is open over it.</summary>
    public static UiNode SteppingAside(this UiNode screen)
    {
        screen.Add(new StepsAside(screen.Add<UiGroup>()));
        return screen;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }
}
