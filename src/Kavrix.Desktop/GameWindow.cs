/*
 * Run brings up the window, then sound, typeface, renderer and interface, starts the engine's
 * Application with the game's setup, and hands over to Loop. Each pass of Loop polls input, steps
 * the game and draws through Draw, which can also save the picture through Save. The drawing and
 * audio objects live in Run's locals and are passed down, while the running game is reached
 * through the static Application, Graphics and DesktopInterface. The result is a process-style
 * code: 0 after a normal end, 1 when the window did not open or the screenshot could not be
 * written.
 */
using Kavrix.Content;
using Kavrix.Desktop.Interface;
using Kavrix.Desktop.Rendering;
using Kavrix.Engine;
using Raylib_cs;
using Font = Raylib_cs.Font;

namespace Kavrix.Desktop;

/// <summary>The game in a native window: opens it, runs the frame loop, draws each frame and closes everything.</summary>
internal static class GameWindow
{
    private const string Title = "Kavrix";

    /// <summary>
    /// Runs the game until the window closes, the game quits or the frame count is reached; a probe, when given,
    /// watches every frame.
    /// </summary>
    public static int Run(DesktopOptions options, string dataDirectory, IFrameProbe? probe = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened on this display.");
            return 1;
        }
        // Raylib closes the window on Escape by default; without an exit key, Escape is left for
        // the game to handle.
        Raylib.SetExitKey(KeyboardKey.Null);
        var audio = SoundCardPresent();
        if (audio)
        {
            Raylib.InitAudioDevice();
            // From here audio is true only if the device really opened, which also decides whether
            // it is closed at the end.
            audio = Raylib.IsAudioDeviceReady();
        }
        if (!audio) Log.Info("No sound device was found; the game plays on in silence.");

        var font = FontLoader.Load(Typeface.DefaultAssemblyPath);
        var renderer = new SceneRenderer();
        DesktopInterface.Start(renderer);
        // Graphics.Device is global, so the earlier device is kept and put back on the way out.
        var previousDevice = Graphics.Device;
        Graphics.Device = new DesktopGraphicsDevice(renderer);
        var overlay = new DevOverlay();
        var speakers = new AudioOutput(audio);
        var exitCode = 0;
        try
        {
            Application.Start(KavrixGame.CreateSetup(dataDirectory, options.Dev, options.Scene,
                Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), hasWindow: true));
            exitCode = Loop(options, renderer, overlay, font, speakers, probe);
        }
        finally
        {
            // Runs after exceptions too. The game shuts down while its graphics device and
            // interface still exist, and the window goes last because releasing textures needs its
            // graphics context.
            Application.Shutdown();
            DesktopInterface.Stop();
            renderer.Dispose();
            Graphics.Device = previousDevice;
            speakers.Dispose();
            if (audio) Raylib.CloseAudioDevice();
            Raylib.CloseWindow();
        }
        return exitCode;
    }

    /// <summary>
    /// Whether there is anything to play sound on: a sound card the kernel lists, or a sound server. Without either,
    /// nothing tries to open a device, so the log stays free of the audio library's complaints.
    /// </summary>
    private static bool SoundCardPresent()
    {
        // Elsewhere the answer is left to the attempt to open the device.
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) &&
            (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        try
        {
            const string cards = "/proc/asound/cards";
            return File.Exists(cards) && !File.ReadAllText(cards).Contains("no soundcards", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static int Loop(DesktopOptions options, SceneRenderer renderer, DevOverlay overlay, Font font,
        AudioOutput speakers, IFrameProbe? probe)
    {
        var frames = 0;
        var focused = true;
        var report = options.Report ? new PositionReport(Console.Out) : null;
        // A start value unlike a usual rate, so the first pass sets the target.
        var frameRate = int.MinValue;
        while (!Raylib.WindowShouldClose() && !Application.QuitRequested)
        {
            var wanted = probe is { Uncapped: true } ? 0 : Application.TargetFrameRate;
            if (frameRate != wanted)
            {
                frameRate = wanted;
                // Raylib takes 0 as no limit, so a negative rate such as -1 also runs uncapped.
                Raylib.SetTargetFPS(Math.Max(0, frameRate));
            }
            if (Raylib.IsWindowResized()) Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var hasFocus = Raylib.IsWindowFocused();
            if (hasFocus != focused)
            {
                focused = hasFocus;
                Application.SetFocus(hasFocus);
            }

            // Input is read before the step so the game acts on this frame's state; the probe
            // comes in between, where it can still act on what was read.
            DeviceBridge.Poll();
            DesktopInterface.Poll();
            probe?.BeforeStep();

            var frameSeconds = Raylib.GetFrameTime();
            Application.Step(frameSeconds);
            speakers.Update(frameSeconds);
            if (Application.IsDevMode) overlay.Update(frameSeconds);
            report?.Update(frameSeconds);

            frames++;
            // The count is checked after the increment, so a limit of 1 draws one frame, and so
            // does 0. A quit requested during the step still gets its final frame and screenshot,
            // whereas closing the window ends the loop without one.
            var last = options.Frames is { } limit && frames >= limit || Application.QuitRequested;
            if (!Draw(renderer, overlay, font, last ? options.Screenshot : null)) return 1;
            probe?.FrameShown();
            if (last) break;
        }
        return 0;
    }

    /// <summary>Draws one frame and, when asked, saves it; false when the picture could not be saved.</summary>

    private static bool Draw(SceneRenderer renderer, DevOverlay overlay, Font font, string? screenshot)
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        Raylib.BeginDrawing();
        // The scene is rendered first because the interface is drawn over it and may read it for
        // blurred panels.
        var picture = renderer.Render(width, height, DesktopInterface.ReadsScene());
        DesktopInterface.Draw(picture, width, height);
        if (Application.IsDevMode) overlay.Draw(font);
        // Raylib queues shapes; flushing them here puts them in the pixels the screenshot reads,
        // before EndDrawing swaps the buffers.
        Rlgl.DrawRenderBatchActive();
        var saved = screenshot == null || Save(screenshot);
        Raylib.EndDrawing();
        return saved;
    }

    private static bool Save(string path)
    {
        // This copy belongs to the caller, so it is released whether or not the export succeeds.
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (Raylib.ExportImage(image, path)) return true;
            Console.Error.WriteLine($"The screenshot could not be written to '{path}'.");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
