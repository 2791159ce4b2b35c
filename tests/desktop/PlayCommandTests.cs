/*
 * Runs the play command with a fake game: Play stores the options it is given and returns 0, and
 * the command's text goes to a StringWriter. xUnit makes a new instance for each case, so _played
 * is null unless that case started the game.
 */
using Tazzle.Desktop;

namespace Tazzle.Tests.Desktop;

public sealed class PlayCommandTests : IDisposable
{
    private readonly StringWriter _output = new();
    private PlayOptions? _played;

    [Fact]
    public void The_options_reach_the_game()
    {
        Assert.Equal(0, Run("--data-dir", "saves", "--size", "800x600", "--network", "offline"));
        Assert.Equal(new PlayOptions(Path.GetFullPath("saves"), new PixelSize(800, 600), NetworkMode.Offline), _played);
    }

    /// <summary>
    /// Among these are a size with no height, a zero side, a number too big for an int, a missing
    /// value and a network mode given as a number.
    /// </summary>
    [Theory]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--size", "540x99999999999")]
    [InlineData("--size")]
    [InlineData("--network", "1")]
    [InlineData("--data-dir", "")]
    [InlineData("--fullscreen")]
    public void A_bad_option_gives_usage_and_no_game(params string[] arguments)
    {
        Assert.NotEqual(0, Run(arguments));
        Assert.Contains("--size <WxH>", _output.ToString());
        Assert.Null(_played);
    }

    public void Dispose() => _output.Dispose();

    private int Run(params string[] arguments) => PlayCommand.For(new AppDefinition(), Play).Run(arguments, _output);

    private int Play(AppDefinition app, PlayOptions options)
    {
        _played = options;
        return 0;
    }
}
