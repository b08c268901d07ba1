/*
 * Checks how level sounds are looked up and timed, and that level music never overlaps. Each test
 * gets a new host, a mole to play from and a small sound table, whose music stays off until a test
 * enables it. The tests then run the clock and compare what the host hears.
 */
using Mosswood.Content;

namespace Mosswood.Game.Tests;

public sealed class LevelSoundsTests : IDisposable
{
    static readonly AudioClip First = new("first", 0.5f, _ => []), Second = new("second", 0.5f, _ => []);

    readonly HeadlessHost _host = new();
    readonly Transform _mole = new SceneObject("Mole").Transform;
    readonly LevelMusic _music = new SceneObject("Scene").AddSounds(new()
    {
        { GameSounds.Kurmis.Dig, First, 0.4f }, { GameSounds.Kurmis.Dig, Second },
        { GameSounds.LevelMusic, First }, { GameSounds.LevelMusic2, Second },
    }, startMusic: false);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_entry_of_a_key_plays_after_its_delay_and_is_then_removed()
    {
        // Two entries share this key. The first must win, and its own volume of 0.4 goes to the
        // source.
        var source = LevelSounds.PlaySound(GameSounds.Kurmis.Dig, _mole, looping: false, delay: 0.4f)!.Get<AudioSource>();
        Assert.Equal((First, 0.4f, _mole), (source.Clip, source.Volume, source.Transform.Parent));

        // The clip lasts 0.5 s after a delay of 0.4 s: silent at 0.35 s, still sounding at 0.85 s,
        // and its object gone by 0.95 s.
        _host.Run(0.35f);
        Assert.Empty(_host.Heard);
        _host.Run(0.5f);
        Assert.Equal([GameSounds.Kurmis.Dig], _host.Sounding);
        _host.Run(0.1f);
        Assert.Empty(_mole.Children);
    }

    [Fact]
    public void The_null_key_is_silent_and_any_other_missing_key_is_an_error()
    {
        Assert.Null(LevelSounds.PlaySound(new SoundType(""), _mole));
        Assert.Empty(_host.TakeErrors());
        // Despite its name, this key is treated like any other that the table lacks: the result is
        // null and one error names it.
        Assert.Null(LevelSounds.PlaySound(GameSounds.Kurmis.Null, _mole));
        Assert.Contains("Krm_Null", Assert.Single(_host.TakeErrors()));
        Assert.Empty(_mole.Children);
    }

    [Fact]
    public void Only_one_tune_ever_plays()
    {
        foreach (var enabled in (bool[])[true, false, true])
            _music.Enabled = enabled;
        _host.Run(1);
        Assert.Equal([GameSounds.LevelMusic], _host.Sounding);

        _music.NextStage();
        _music.NextStage();
        _host.Run(1);
        Assert.Equal([GameSounds.LevelMusic2], _host.Sounding);
    }

    [Fact]
    public void Keys_can_be_picked_by_their_place_in_a_table() =>
        Assert.Equal(["Vor_WebStuck", "Vor_WebStuck2"], GameSounds.KeysOf(typeof(GameSounds.Voras)).Skip(32).Take(2));
}
