/*
 * Sets up what the benchmark runs on: a scratch folder with both published programs, a virtual X
 * server and a window manager. The constructor returns once both servers have answered, after
 * which games, probes and other programs can be started on that display. Dispose takes it all down
 * again. Children handed out by StartGame and StartProbe belong to the caller.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tazzle.Tools;

/// <summary>The game and these tools, published side by side, and a display of their own to run on.</summary>
internal sealed class Rig : IDisposable
{
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("bench-");
    private readonly string? _display;
    private readonly Child _server;
    private readonly Child _windowManager;

    public Rig()
    {
        // Published before the display exists, so _display is still null in these runs.
        Publish("desktop");
        Publish("tools");
        // With -displayfd 1 the server picks a free display and writes its number to standard
        // output once it is ready. Reading "99" gives the display ":99", and nothing has to guess
        // a number or a delay.
        _server = new Child("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24"]);
        _display = $":{_server.ReadLine()}";
        _windowManager = new Child("openbox", ["--startup", "echo ready"], _display);
        // Openbox runs the startup command when it is up, so the line means that windows will be
        // managed.
        _windowManager.ReadLine();
    }

    public static string LoadAverage => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    public string NewFolder() => _scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    public Child StartGame(params string[] arguments) => new(PathOf("desktop/tazzle"), arguments, _display);

    /// <summary>Each probe has a process to itself, so that none finds anything warm or any memory taken.</summary>
    public Child StartProbe(Probe probe) =>
        new(PathOf("tools/tazzle-tools"), ["bench", "probe", probe.ToString(), PathOf("save")], _display);

    public T Probe<T>(Probe probe, JsonTypeInfo<T> reading)
    {
        using var child = StartProbe(probe);
        // The whole output must be one JSON value, so a probe may print nothing else to standard
        // output.
        return JsonSerializer.Deserialize(child.Finish(), reading)!;
    }

    public void Run(string program, params string[] arguments)
    {
        using var child = new Child(program, arguments, _display);
        child.Finish();
    }

    public void Dispose()
    {
        // The window manager goes before the server it is connected to, and the folder last.
        _windowManager.Dispose();
        _server.Dispose();
        _scratch.Delete(recursive: true);
    }

    private string PathOf(string name) => Path.Join(_scratch.FullName, name);

    /// <summary>
    /// The output folder bears the project's name, which PathOf relies on when starting the
    /// programs. An X64 system gives linux-x64.
    /// </summary>
    private void Publish(string project) =>
        Run("dotnet", "publish", project, "--disable-build-servers", "--self-contained",
        "--runtime", $"linux-{RuntimeInformation.OSArchitecture}".ToLowerInvariant(), "--output", PathOf(project));
}
