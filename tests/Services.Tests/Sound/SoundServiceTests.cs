/*
 * Checks SoundManager and AudioPlayer, from the finding of a clip by name to the end of the sound.
 * The manager copies its template under _place for a sound, so the children of _place tell what is
 * still alive. Tests run the host's clock and compare the volume, the clips heard and whether the
 * sound has finished.
 */
using Nubo.Services.Sound;

namespace Mosswood.Services.Tests;

public sealed class SoundServiceTests : IDisposable
{
    static readonly AudioClip InTable = new("table", 0.5f, _ => []), InFolder = new("folder", 0.5f, _ => []);

    readonly HeadlessHost _host;
    readonly SoundManager _manager;
    readonly Transform _place;

    public SoundServiceTests()
    {
        var catalog = new Catalog();
        catalog.Resources["Audio/File"] = () => Template.New("File").Add(new AudioSource { Clip = InFolder }).SceneObject;
        _host = new(catalog);
        var template = Template.New("Audio");
        template.Add<AudioSource>();
        template.Add<AudioController>();
        _place = new SceneObject("Place").Transform;
        // "Row" holds its clip in the table and "Alias" names a file. "File" is not in the table
        // and is found in the Audio folder directly.
        _manager = new SceneObject("Sounds").Add(new SoundManager
        {
            m_AudioControllerTemplate = template,
            m_NullSounds =
                [new() { m_SoundEnum = "Row", m_AudioClip = InTable }, new() { m_SoundEnum = "Alias", m_FileName = "File" }],
        });
    }

    /// <summary>
    /// Exactly one child must exist, so reading the volume also fails if the sound is gone or
    /// doubled.
    /// </summary>
    float Volume => Assert.Single(_place.Children).Get<AudioSource>().Volume;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Row", "table")]
    [InlineData("Alias", "folder")]
    [InlineData("File", "folder")]
    [InlineData("Unknown", null)]
    public void A_sound_is_found_by_name_plays_after_its_delay_and_leaves_nothing(string name, string? clip)
    {
        // A null among the parameters must be passed over, and the delay after it must still
        // count.
        var sound = _manager.CreateAudioElement(name, _place, [null, new Audio_Delay(0.3f)]);
        _host.Run(0.25f);
        Assert.Empty(_host.Heard);
        Assert.False(sound.IsFinished());

        _host.Run(0.7f);
        // An unknown name starts no clip, but its sound must still finish and clear its object
        // away.
        Assert.Equal(clip, _host.SoundsStarted.SingleOrDefault()?.Clip.Name);
        Assert.True(sound.IsFinished());
        Assert.Empty(_place.Children);
        // Calls on a finished sound must do no harm, since its object no longer exists.
        sound.Stop();
        sound.SetParameter(new Audio_Pitch(2));
        Assert.Empty(sound.GetParameters<Audio_Parameter>());
    }

    [Fact]
    public void A_loop_fades_in_falls_silent_in_a_pause_and_ends_after_fading_out()
    {
        // The full volume is 0.8 times the 0.5 of the distance method, which is 0.4.
        var loop = _manager.CreateAudioElement("Row", _place,
            [new Audio_Loop(), new Audio_Volume(0.8f, AudioVolumeType.Clip), new Audio_DistanceMethod((_, _) => 0.5f)]);
        // Nine frames are half of the fade-in, so the volume is 0.2, half of 0.4.
        _host.StepFrames(9);
        Assert.Equal(0.2f, Volume, 2);
        _host.Run(1);
        Assert.Equal(0.4f, Volume, 4);

        loop.Pause(true);
        _host.Run(1);
        Assert.Equal(0, Volume);
        loop.Pause(false);
        _host.Run(1);

        loop.Stop();
        // After 18 frames the loop is still fading out; the next frame ends it.
        _host.StepFrames(18);
        Assert.False(loop.IsFinished());
        _host.Step();
        Assert.True(loop.IsFinished());
    }

    [Fact]
    public void A_player_goes_round_its_sounds_and_can_cut_the_last_one_off()
    {
        var player = new AudioPlayer { m_Order = AudioPlayerOrder.Sequential, m_CutPrevAudio = true };
        player.m_Audios = [new("Row"), new("File")];
        // Two sounds played in turn give the indices 0, 1, 0, 1. Since a new sound cuts off the
        // one before, only the last, "File", is heard after the step.
        for (var i = 0; i < 4; i++)
        {
            player.Play(_place);
            Assert.Equal(i % 2, player.GetIndex());
        }

        _host.Step();
        Assert.Equal(["File"], _host.Heard);
        // An enum value is named by its type's full name, an underscore and the member's name.
        Assert.Equal("Nubo.Services.Sound.NullSounds_Null", new ServiceSoundType(NullSounds.Null).GetValue());
    }
}
