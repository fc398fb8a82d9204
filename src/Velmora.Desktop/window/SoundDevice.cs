/*
 * Opens an SDL stream that pulls its sound: SDL calls Feed on a thread of its own when it wants
 * more, and Feed has the mixer fill it. The static callback finds the mixer through a GCHandle,
 * which must outlive the stream. With no output the stream stays null and SetPaused does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Plays a mixer on the system's default output. It begins paused.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FramesPerChunk = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    /// <summary>Where there is no output, the device stays closed and the game is simply silent.</summary>
    public SoundDevice(Mixer mixer)
    {
        QuietenAlsa();
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        }

        if (_stream == null)
        {
            Log.Info($"[Sound] Playing without sound: {SDL_GetError()}");
        }
    }

    public void SetPaused(bool paused)
    {
        // WindowHost calls this after every frame, so the device is touched only when its state
        // differs.
        if (_stream != null && paused != SDL_AudioStreamDevicePaused(_stream))
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Feed can no longer look up the handle freed
        // next.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>With no sound card, ALSA would fill the terminal with its search for one.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        // ALSA passes arguments, but under cdecl the caller clears them, so a handler may take
        // none.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        Vector2* buffer = stackalloc Vector2[FramesPerChunk];
        // A frame is two floats, 8 bytes, and a part of one counts as whole: 8201 bytes make 1026
        // frames, mixed as 1024 and then 2.
        for (var left = (bytesWanted + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= FramesPerChunk)
        {
            var frames = Math.Min(left, FramesPerChunk);
            mixer.Mix(new Span<Vector2>(buffer, frames));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * sizeof(Vector2));
        }
    }
}
