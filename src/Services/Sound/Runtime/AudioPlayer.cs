/*
 * Picks a sound from a list, at random or in turn, and draws its volume, pitch and delay from the
 * configured ranges. Play chooses the index and CreateAudioElement turns the settings into
 * parameters for SoundManager; both are virtual. The player remembers its newest sound, which is
 * the one that Pause reaches and that a cut stops.
 */
namespace Nubo.Services.Sound;

public enum AudioPlayerOrder { Random = 0, Sequential = 1 }

/// <summary>A configured way to play one of several sounds, a little differently each time.</summary>
public class AudioPlayer()
{
    public List<ServiceSoundType>? m_Audios = [];
    public AudioPlayerOrder m_Order;
    public VolumeSub m_Volume = new();
    public PitchSub m_Pitch = new();
    public DistanceSub m_Distance = new();
    public float m_DelayMin, m_DelayMax;
    public bool m_Loop, m_Gui, m_Music;
    public float m_StartPauseStopTime = AudioController.DefaultPauseTime;

    /// <summary>Whether a new sound stops this player's last one, and those that stand at its destination.</summary>
    public bool m_CutPrevAudio;

    /// <summary>
    /// m_Index is the next one in sequential order; random picks leave it alone.
    /// </summary>
    int m_LastIndex = -1, m_Index;
    AudioElement? m_AudioElement;

    public AudioPlayer(ServiceSoundType sound) : this() => m_Audios = [sound];

    public AudioPlayer(Enum sound) : this(new ServiceSoundType(sound)) { }

    public int GetCount() => m_Audios?.Count ?? 0;

    /// <summary>The index of the sound played last; -1 before the first.</summary>
    public int GetIndex() => m_LastIndex;

    public DistanceSub GetDistanceSub() => m_Distance;

    public void Pause(bool value) => m_AudioElement?.Pause(value);

    public virtual AudioElement? Play(Transform destination)
    {
        if (m_Audios is not { Count: > 0 and var count })
            return null;
        // Three sounds give 0, 1, 2, 0. The first remainder keeps the index valid if the list has
        // shrunk: a stored 2 with two sounds left plays 0, and 1 comes next.
        if (m_Order == AudioPlayerOrder.Sequential)
            (m_LastIndex, m_Index) = (m_Index % count, (m_Index + 1) % count);
        else
            m_LastIndex = Chance.Range(0, count);
        return CreateAudioElement(m_Audios[m_LastIndex].GetValue(), destination);
    }

    public virtual AudioElement CreateAudioElement(string type, Transform destination)
    {
        // The null entries are switches left off, which AudioElement filters out. A sound that
        // does not loop keeps the controller's default fade time.
        Audio_Parameter?[] parameters =
        [
            new Audio_Volume(Chance.Range(m_Volume.m_MinVolume, m_Volume.m_MaxVolume), AudioVolumeType.Clip),
            new Audio_Pitch(Chance.Range(m_Pitch.m_MinPitch, m_Pitch.m_MaxPitch)),
            new Audio_DistancePrm(m_Distance.m_Distance),
            m_Loop ? new Audio_Loop() : null,
            m_Gui ? new Audio_Gui() : null,
            new Audio_Delay(Chance.Range(m_DelayMin, m_DelayMax)),
            m_Loop ? new Audio_PauseStopTime(m_StartPauseStopTime) : null,
            m_Music ? new Audio_Music() : null,
        ];
        // Runs before the new sound exists, which would otherwise be stopped along with the rest.
        // Sounds under the destination are stopped whichever player started them, and audible ones
        // fade out while the new one begins.
        if (m_CutPrevAudio)
        {
            m_AudioElement?.Stop();
            foreach (var audio in destination.Children.SelectMany(child => child.FindAll<AudioController>()))
                audio.Stop();
        }
        return m_AudioElement = SoundManager.Instance.CreateAudioElement(type, destination, parameters);
    }

    public sealed class VolumeSub
    {
        /// <summary>
        /// Equal ends switch the variation off. Values above 1 have no further effect, as the
        /// controller clamps the volume.
        /// </summary>
        public float m_MinVolume = 1, m_MaxVolume = 1;
    }

    public sealed class PitchSub
    {
        public float m_MinPitch = 1, m_MaxPitch = 1;
    }

    public sealed class DistanceSub
    {
        public float m_Distance = AudioController.DefaultDistance;
    }
}
