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
            for (var i = 0; i < voices.Count; i++)
            {
                voices[i].Render(output);
            }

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

            limiter.Process(output);
        }
    }
}
