namespace RiVado.Engine.Audio;

public sealed partial class AudioSystem
{
    /// <summary>
    /// Fills <paramref name="output"/> with the next interleaved stereo frames at <see cref="SampleRate"/>,
    /// every voice summed and limited to ±1. Safe from any thread; allocates nothing.
    /// </summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            mixedSinceRun = true;
            for (var i = 0; i < voices.Count; i++)
            {
                voices[i].Render(output);
            }

            DropFinished();
            limiter.Process(output);
        }
    }

    /// <summary>
    /// With no sound device nothing calls <see cref="Mix"/>, and the game's voices would pile up
    /// for ever; once nothing has mixed for a while, the frame moves them on silently instead.
    /// </summary>
    private void RetireUnheard(float realDelta)
    {
        lock (gate)
        {
            if (mixedSinceRun)
            {
                mixedSinceRun = false;
                unheardSeconds = 0;
                return;
            }

            unheardSeconds += realDelta;
            if (unheardSeconds < UnheardSeconds)
            {
                return;
            }

            foreach (var voice in voices)
            {
                voice.Skip(realDelta * (double)SampleRate);
            }

            DropFinished();
        }
    }

    private void DropFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Finished)
            {
                if (voice.Channel.Main == voice)
                {
                    voice.Channel.Main = null;
                }

                voices.RemoveAt(i);
            }
        }
    }
}
