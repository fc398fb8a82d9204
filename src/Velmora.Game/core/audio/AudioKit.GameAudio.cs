/*
 * Plays one clip through its own sound source and tracks when it is over. Play resets the state
 * and starts the source; AudioKit then calls Advance each frame for entries in its playing list,
 * which adds up the time and calls Stop once the clip's length has passed. Natural end, fade and
 * explicit stop all go through Stop, which runs the completion handler and hands the entry back to
 * the kit.
 */
namespace Velmora.Core;

public sealed partial class AudioKit
{
    /// <summary>One sound source and what it is playing.</summary>
    public sealed class GameAudio(AudioKit kit)
    {
        private Action? _completionHandler;
        private bool _playingLoopingAudio;
        private float _elapsedTime;

        public SoundSource audioSource { get; } = kit.Owner.AddComponent<SoundSource>();

        private float ClipLength => audioSource.Clip?.Length ?? 0;

        public void Stop()
        {
            // The handler is cleared before it runs, so a handler that calls Stop again cannot run
            // twice. The entry is recycled last, so a sound started inside the handler cannot be
            // given this same entry.
            audioSource.Stop();
            var handler = _completionHandler;
            _completionHandler = null;
            handler?.Invoke();
            kit.RecycleAudio(this);
        }

        /// <summary>From now on the entry ends only by <see cref="Stop"/>, whichever way the flag is set.</summary>
        public void SetLoop(bool loop)
        {
            _playingLoopingAudio = true;
            audioSource.Loop = loop;
        }

        public void SetTime(float seconds) => audioSource.Position = seconds;

        public void SetCompletionHandler(Action? handler) => _completionHandler = handler;

        public IEnumerator FadeOut(float duration, Action? onComplete)
        {
            var startVolume = audioSource.Volume;
            while (audioSource.Volume > 0 && _elapsedTime < ClipLength)
            {
                // The step is based on the starting volume, so the fade is linear: from 0.8 over 2
                // seconds, a frame of 0.5 seconds takes off 0.2. A duration of zero takes off
                // everything in one step.
                audioSource.Volume -= duration > 0 ? Time.Delta * startVolume / duration : startVolume;
                yield return null;
            }

            Stop();
            onComplete?.Invoke();
        }

        public void FadeoutAndStop(float duration, Action? handler = null) => kit.StartRoutine(FadeOut(duration, handler));

        internal void Play(AudioClip? clip, float volume, float pitch, float pan)
        {
            (_playingLoopingAudio, _elapsedTime) = (false, 0);
            (audioSource.Clip, audioSource.Volume, audioSource.Pitch, audioSource.Pan) = (clip, volume, pitch, pan);
            (audioSource.Loop, audioSource.Mute) = (false, false);
            audioSource.Play();
        }

        internal void Advance(float seconds)
        {
            if (_playingLoopingAudio)
            {
                return;
            }

            _elapsedTime += seconds;
            // Without a clip the entry ends on its first Advance, since there is no length to wait
            // for.
            if (audioSource.Clip is null || _elapsedTime > ClipLength)
            {
                Stop();
            }
        }
    }
}
