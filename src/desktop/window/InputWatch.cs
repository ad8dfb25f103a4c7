using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

/// <summary>Posts every input event as it arrives. Asking once a frame would miss clicks shorter than one.</summary>
internal sealed unsafe class InputWatch : IDisposable
{
    private readonly IScreen screen;
    private readonly Sdl.EventWatch watch;

    // A key goes up as what it went down as, though the Control of a paste may have gone up first.
    private readonly Dictionary<Sdl.KeyCode, Key> heldKeys = [];
    private bool isButtonHeld;

    public InputWatch(IScreen screen)
    {
        this.screen = screen;
        watch = Notice;
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    private int Notice(nint userData, Sdl.Event* happened)
    {
        switch (happened->Type)
        {
            case Sdl.EventType.MouseMotion:
                MovePointer(happened->X, happened->Y);
                break;
            // While the button is down SDL follows the pointer beyond the window, up to the release.
            case Sdl.EventType.MouseButtonDown
            or Sdl.EventType.MouseButtonUp when happened->Button == Sdl.LeftButton:
                isButtonHeld = happened->Type == Sdl.EventType.MouseButtonDown;
                MovePointer(happened->X, happened->Y);
                Input.Post(new InputEvent.PointerButton(isButtonHeld, happened->Clicks));
                break;
            case Sdl.EventType.Window when happened->WindowChange == Sdl.PointerLeftWindow && !isButtonHeld:
                MovePointer(-1, -1);
                break;
            case Sdl.EventType.MouseWheel:
                Input.Post(new InputEvent.WheelTurned(happened->WheelNotches));
                break;
            case Sdl.EventType.KeyDown:
                heldKeys.TryAdd(happened->Key, KeyMap.Translate(happened->Key, happened->Modifiers));
                Input.Post(new InputEvent.KeyChanged(heldKeys[happened->Key], IsDown: true));
                break;
            case Sdl.EventType.KeyUp when heldKeys.Remove(happened->Key, out var key):
                Input.Post(new InputEvent.KeyChanged(key, IsDown: false));
                break;
            // MonoGame opens each gamepad as it is plugged in, which is what makes SDL report it.
            case Sdl.EventType.PadButtonDown or Sdl.EventType.PadButtonUp:
                var isDown = happened->Type == Sdl.EventType.PadButtonDown;
                Input.Post(new InputEvent.KeyChanged(KeyMap.Translate(happened->PadButton), isDown));
                break;
            case Sdl.EventType.TextInput:
                Input.Post(new InputEvent.TextTyped(Read((nint)happened->Text)));
                break;
            case Sdl.EventType.TextEditing:
                Input.Post(new InputEvent.TextComposed(Read((nint)happened->Text)));
                break;
            case Sdl.EventType.LongTextEditing:
                Input.Post(new InputEvent.TextComposed(Sdl.TakeText(happened->LongText)));
                break;
        }
        return 0;
    }

    private static string Read(nint utf8) => Marshal.PtrToStringUTF8(utf8) ?? "";

    private void MovePointer(int x, int y) =>
        Input.Post(new InputEvent.PointerMoved(new(x + 0.5f, screen.Size.Y - y - 0.5f)));
}
