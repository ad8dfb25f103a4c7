/*
 * Carries the calls that open, start and close a playback device. The caller fills an AudioFormat,
 * opens the device with it and then unpauses it, after which SDL asks for samples through the
 * callback until the device is closed.
 */
using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

internal static unsafe partial class Sdl
{
    public const ushort FloatSamples = 0x8120;

    /// <summary>
    /// SDL keeps only the function pointer, so the caller must hold a reference to the delegate for
    /// as long as the device is open. The length is in bytes: 1024 mono floats arrive as 4096.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void AudioCallback(nint userData, float* samples, int byteCount);

    /// <summary>The device, paused; 0 when there is none.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(
        nint name,
        int isCapture,
        in AudioFormat wanted,
        nint obtained,
        int allowedChanges
    );

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, [MarshalAs(UnmanagedType.Bool)] bool isPaused);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    /// <summary>
    /// The gaps are native fields left at zero; the pointer at 16 and the total of 32 fit a 64-bit
    /// process.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    public struct AudioFormat
    {
        [FieldOffset(0)]
        public int SampleRate;

        [FieldOffset(4)]
        public ushort SampleFormat;

        [FieldOffset(6)]
        public byte Channels;

        [FieldOffset(8)]
        public ushort BufferLength;

        [FieldOffset(16)]
        public nint Callback;
    }
}
