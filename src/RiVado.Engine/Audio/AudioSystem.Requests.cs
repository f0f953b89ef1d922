/*
 * Turns what sources ask for into voices in the mix. Track subscribes to a source's requests,
 * OnRequested starts or stops voices for them, and Untrack ends the link. AdvanceTimes keeps each
 * source's clock separately from its voice's read position, and restarts the voice when a script
 * moves the time. Changes to the voice list and to a channel's main voice are made under the gate,
 * because Mix walks the same voices.
 */
namespace RiVado.Engine.Audio;

public sealed partial class AudioSystem
{
    internal void Track(AudioSource source)
    {
        if (bySource.ContainsKey(source))
        {
            return;
        }

        var channel = new SourceChannel(source);
        bySource.Add(source, channel);
        channels.Add(channel);
        source.Requested += OnRequested;
        UpdateGains(channel, Listener);

        // A source told to play before it was followed starts where its time says.
        if (source.IsPlaying && source.Clip != null)
        {
            StartMain(channel, source.Clip, source.Time);
        }
    }

    /// <summary>
    /// Removing the map entry first makes a second call do nothing. The voices outlive the
    /// channel's place in the lists: each keeps its own reference to it while fading out.
    /// </summary>
    internal void Untrack(AudioSource source)
    {
        if (!bySource.Remove(source, out var channel))
        {
            return;
        }

        channels.Remove(channel);
        source.Requested -= OnRequested;
        StopAll(channel);
    }

    private void OnRequested(AudioSource source, AudioRequest request)
    {
        if (!bySource.TryGetValue(source, out var channel))
        {
            return;
        }

        switch (request.Kind)
        {
            // A play request from a source that is switched off or has no clip falls to the next
            // case, which stops the main voice but leaves one-shots sounding.
            case AudioRequestKind.Play when request.Clip != null && source.IsPlaying:
                StartMain(channel, request.Clip, 0f);
                break;
            case AudioRequestKind.Play:
                StopMain(channel);
                break;
            case AudioRequestKind.Stop:
            case AudioRequestKind.Pause:
                StopAll(channel);
                break;
            case AudioRequestKind.OneShot:
                var clip = request.Clip!;
                _ = clip.Samples;
                // Must come before the voice is made, since a voice copies its channel's gains as
                // its starting level and would otherwise glide from stale ones.
                UpdateGains(channel, Listener);
                lock (gate)
                {
                    voices.Add(new Voice(channel, clip, request.VolumeScale, isMain: false, startFrame: 0));
                }

                break;
        }
    }

    /// <summary>Starts the main clip at <paramref name="seconds"/>, fading out what it replaces.</summary>
    private void StartMain(SourceChannel channel, AudioClip clip, float seconds)
    {
        // Made here on the game thread: the mixer's thread must never wait for a synthesis.
        _ = clip.Samples;
        UpdateGains(channel, Listener);
        channel.PlayingClip = clip;
        channel.JustStarted = true;
        channel.WrittenTime = seconds;
        lock (gate)
        {
            // The old voice stays in the list until its fade ends, so for a moment both are heard.
            channel.Main?.Stop();
            var voice = new Voice(channel, clip, 1f, isMain: true, startFrame: seconds * (double)clip.SampleRate);
            channel.Main = voice;
            voices.Add(voice);
        }
    }

    private void StopMain(SourceChannel channel)
    {
        channel.PlayingClip = null;
        lock (gate)
        {
            channel.Main?.Stop();
            channel.Main = null;
        }
    }

    private void StopAll(SourceChannel channel)
    {
        channel.PlayingClip = null;
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Channel == channel)
                {
                    voice.Stop();
                }
            }

            channel.Main = null;
        }
    }

    /// <summary>Moves each playing source's time on by the frame's real time times its pitch.</summary>
    private void AdvanceTimes(float realDelta)
    {
        foreach (var channel in channels)
        {
            var source = channel.Source;
            var clip = channel.PlayingClip;
            if (!source.IsPlaying || clip == null)
            {
                continue;
            }

            // For example, if 1.5 was written last and a script sets 0.2, the voice restarts at
            // 0.2. A time outside the clip starts no new voice.
            if (source.Time != channel.WrittenTime && source.Time >= 0 && source.Time < clip.Length)
            {
                StartMain(channel, clip, source.Time);
            }

            // Also true after the jump just above, so the new position is kept for this frame.
            if (channel.JustStarted)
            {
                channel.JustStarted = false;
                continue;
            }

            var time = source.Time + (realDelta * ClampPitch(source.Pitch));
            if (time >= clip.Length)
            {
                if (source.Loop && clip.Length > 0)
                {
                    // Keeps the overshoot: in a 2 s clip, 2.04 becomes 0.04.
                    time %= clip.Length;
                }
                else
                {
                    // The voice plays out its last samples by itself.
                    source.IsPlaying = false;
                    time = 0;
                    channel.PlayingClip = null;
                }
            }

            source.Time = time;
            channel.WrittenTime = time;
        }
    }
}
