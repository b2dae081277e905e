/*
 * Drives the desktop host in this process through a real X window and checks what reaches the game
 * and what the game does to the window. The host runs on its own thread with a small form as its
 * scene, while the test sends input with xdotool. The form's components put each event as text
 * into one shared collection, and Expect takes them out one by one. Input and expectations
 * therefore have to alternate in the order in which the events occur.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using EmberCrest.Desktop;

namespace EmberCrest.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("embercrest");
    /// <summary>
    /// It is filled on the game's thread and emptied on the test's, first in, first out.
    /// </summary>
    private readonly BlockingCollection<string> _heard = [];

    [XFact]
    public async Task Clicks_keys_text_the_wheel_and_sizes_pass_both_ways_through_the_real_window()
    {
        using var display = new VirtualDisplay("1600x900");
        // This has to come before the host starts, since the window opens on the display named
        // then.
        SetNativeVariable("DISPLAY", display.Name, 1);
        var catalog = new Catalog();
        catalog.AddScene("Form", BuildForm);
        // Run blocks until the game quits, so it gets a thread of its own instead of holding one
        // of the pool's.
        var run = Task.Factory.StartNew(() => DesktopHost.Run(catalog, [], _data.FullName), TaskCreationOptions.LongRunning);
        var window = display.WaitForWindow();
        Expect("desktop 1600x900, modes 960x540 1024x768 1280x720 1366x768 1600x900");
        // WindowReporter sends the size itself at the start, right after the desktop line.
        Expect("1280x720");

        // The point is the middle of the 100x40 field in the top left corner; the click focuses it
        // for the typing that follows.
        display.Do($"mousemove --window {window} 50 20 click 1");
        Expect("focused");
        display.Do("type gate");
        display.Do("key Return");
        Expect("gate");
        // X reports a wheel step up as a click of button 4.
        display.Do("click 4");
        Expect("wheel 0.2");

        display.Do($"windowsize {window} 900 600");
        Expect("900x600");
        display.Do("key alt+Return");
        Expect("1600x900");
        display.Do("key alt+Return");
        // Leaving full screen brings back the size the window had before, not the one it started
        // with.
        Expect("900x600");

        // As the settings menu does: a window size, then full screen, then back.
        display.Do("key F2");
        Expect("1024x768");
        Assert.Equal("1024x768", display.SizeOf(window));
        display.Do("key F2");
        Expect("1600x900");
        display.Do("key F2");
        Expect("1024x768");
        // The point lies 24 pixels from the right edge and 18 from the bottom of the 1024x768
        // window, over the Quit button, whose click ends the run.
        display.Do($"mousemove --window {window} 1000 750 click 1");

        Assert.Equal(0, await run.WaitAsync(Child.Patience));
        var memory = new SettingsStore(new DiskFileSystem(), Path.Combine(_data.FullName, "window.json"));
        // Full screen was used twice, yet the file must hold the last window size with full screen
        // off.
        Assert.Equal(("1024", "768", "0"), (memory["width"], memory["height"], memory["fullScreen"]));
    }

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>Native libraries do not see variables set through <see cref="Environment"/>.</summary>
    [DllImport("libc", EntryPoint = "setenv", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern void SetNativeVariable(string name, string value, int overwrite);

    private void Expect(string expected)
    {
        // An event that nobody expected is not skipped: it is taken by the next call and fails the
        // comparison there.
        Assert.True(_heard.TryTake(out var heard, Child.Patience), $"The game never reported \"{expected}\".");
        Assert.Equal(expected, heard);
    }

    private void BuildForm()
    {
        var canvas = SceneObject.Create("Canvas");
        canvas.Add(new UiCanvas());
        canvas.Add(new UiEventSystem());
        canvas.Add(new WindowReporter(_heard));
        var field = canvas.AddUi("Field", Anchor.TopLeft, Vector2.Zero, new(100, 40));
        field.Add(new UiInputField { Label = field.Add(new UiText()) }).Submitted += _heard.Add;
        field.Add(new UiPointerEvents()).Clicked += () => _heard.Add("focused");
        canvas.AddUi("Quit", Anchor.BottomRight, Vector2.Zero, new(100, 40)).Add(new UiButton()).Clicked += App.Quit;
    }

    private sealed class WindowReporter(BlockingCollection<string> heard) : Component
    {
        /// <summary>
        /// Counts the presses of F2, which lead to a 1024x768 window, to full screen and back to
        /// the window.
        /// </summary>
        private int _step;

        protected override void OnStart()
        {
            var modes = string.Join(' ', Screen.Modes.Select(mode => $"{mode.Width}x{mode.Height}"));
            heard.Add($"desktop {Screen.DesktopMode.Width}x{Screen.DesktopMode.Height}, modes {modes}");
            OnScreenResized();
        }

        protected override void OnScreenResized() => heard.Add($"{Screen.Width}x{Screen.Height}");

        protected override void OnFrame()
        {
            // The invariant culture keeps the decimal point, so the test sees 0.2 on a machine
            // that writes 0,2 as well.
            if (Input.Wheel != 0) heard.Add(FormattableString.Invariant($"wheel {Input.Wheel}"));
            if (!Input.WasPressed(Key.F2)) return;
            switch (_step++)
            {
                case 0: Screen.SetResolution(1024, 768, fullScreen: false); break;
                case 1: Screen.SetResolution(1024, 768, fullScreen: true); break;
                default: Screen.FullScreen = false; break;
            }
        }
    }
}
