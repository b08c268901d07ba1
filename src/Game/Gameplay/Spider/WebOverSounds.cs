/// <summary>Plays a list of notes one at a time, round and round.</summary>
public sealed class WebOverSounds : Behaviour
{
    static SoundType[] m_NotesList = [];
    static int m_NoteNr;
    static WebOverSounds m_This = null!;

    public SoundType[] m_Notes = [];

    /// <summary>Plays the next note of the component that started last.</summary>
    public static void PlaySound()
    {
        LevelSounds.PlaySound(m_NotesList[m_NoteNr], m_This.Transform);
        m_NoteNr = (m_NoteNr + 1) % m_NotesList.Length;
    }

    protected override void OnStart() => (m_NotesList, m_NoteNr, m_This) = (m_Notes, 0, this);
}
