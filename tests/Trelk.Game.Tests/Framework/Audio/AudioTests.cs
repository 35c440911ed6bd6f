/*
 * Tests sound playback by recording each source and clip that the host's audio reports as played.
 * The constructor waits for the menu, loads a bare scene with an AudioManager and only then
 * subscribes Note, so the menu's own sounds stay out of the list. Tests play through AudioSystem
 * or the AudioManager and then inspect _played or Heard. Stock swaps the manager's library, and
 * Load runs the file loader to its end.
 */
using Trelk.Engine.Audio;
using Trelk.Game.Framework.Audio;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Tests.Framework.Audio;

public sealed class AudioTests : GameTest
{
    private readonly List<(AudioSource Source, AudioClip Clip)> _played = [];

    public AudioTests()
    {
        Game.WaitForMenu();
        Host.Scenes.LoadNow(new SceneDefinition("Quiet", scene => scene.Add("Audio").Add<AudioManager>()));
        Host.Audio.Played += Note;
    }

    private IEnumerable<string> Heard => _played.Select(play => play.Clip.Name);

    [Fact]
    public void The_sound_setting_silences_interface_sounds_but_not_named_ones()
    {
        var system = Game.Resolve<AudioSystem>();
        system.Play(SoundType.UI);
        Game.Resolve<DataLoader>().Snapshot.GameSettingsData.IsSound = false;
        system.Play(SoundType.UI);

        // IsSound is still off here, so hearing "first" shows that named sounds ignore it. Of two
        // sounds with one name the earlier is played, and an unknown name adds nothing.
        Stock(new Sound("Step") { AudioClips = [Clip("first")] }, new Sound("Step") { AudioClips = [Clip("second")] });
        AudioManager.PlaySound("Step");
        AudioManager.PlaySound("Unknown");

        Assert.Equal(["Click", "first"], Heard);
    }

    [Fact]
    public void Setting_up_skips_a_type_without_a_handler_and_falls_back_on_the_default_clip()
    {
        Game.Resolve<AudioSystem>().SetupAudio(
            [new AudioConfig { SoundType = SoundType.None }, new AudioConfig { SoundType = SoundType.UI, PlayOnAwake = true }]);

        Assert.Equal(["Can`t find AudioHandler type of None"], TakeErrors());
        // The second config names no clip, so the "Click" heard is the default, started by
        // PlayOnAwake.
        Assert.Equal(["Click"], Heard);
    }

    [Fact]
    public void Sixteen_plays_alternate_their_clips_and_the_next_is_dropped_until_a_channel_is_free()
    {
        var sound = new Sound("Step") { AudioClips = [Clip("left"), Clip("right")], PitchOffset = 0.1f };
        for (var play = 0; play < 17; play++)
        {
            AudioManager.PlaySound(sound);
        }

        Assert.Equal(16, _played.Count);
        // Each play is paired with the one after it, so a clip heard twice in a row fails.
        Assert.All(Heard.Zip(Heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(_played, play => Assert.InRange(play.Source.Pitch, 0.9f, 1.1f));
        // Sixteen distinct pitches show that the offset is drawn anew for each play.
        Assert.Equal(16, _played.DistinctBy(play => play.Source.Pitch).Count());

        // A one-second clip at the lowest pitch of 0.9 lasts about 1.11 seconds, so after 1.2 all
        // the channels are free.
        Game.RunSeconds(1.2f);
        AudioManager.PlaySound(sound, delay: 0.5f);
        // At 0.4 seconds the delayed play is still waiting; 0.2 more passes its delay of 0.5, and
        // it takes the first channel again.
        Game.RunSeconds(0.4f);
        Assert.Equal(16, _played.Count);
        Game.RunSeconds(0.2f);
        Assert.Equal("Audio Channel 1", _played[16].Source.SceneObject.Name);
    }

    [Fact]
    public void Music_draws_a_new_clip_for_each_pass_and_ends_with_its_scene()
    {
        var music = new Sound("Tune") { AudioClips = [Clip("verse"), Clip("chorus")], Loop = true };
        Host.Scenes.Active.Add("Music").Add(new MusicPlayer { music = music });
        // One-second clips start at 0, 1 and 2 seconds, so the third is halfway through when the
        // scene is replaced. The two seconds after that would reveal a fourth.
        Game.RunSeconds(2.5f);
        Host.Scenes.LoadNow(new SceneDefinition("Next", _ => { }));
        Game.RunSeconds(2);

        Assert.Equal(3, _played.Count);
        Assert.NotEqual(_played[0].Clip, _played[1].Clip);
        Assert.False(_played[2].Source.IsPlaying);
    }

    [Fact]
    public void Playing_by_name_makes_no_garbage()
    {
        // Note grows a list, which would itself count as garbage.
        Host.Audio.Played -= Note;
        Stock(new Sound("Step") { AudioClips = [Clip("left"), Clip("right")] });
        Garbage.AssertNone(() =>
        {
            Game.RunSeconds(1.1f);
            AudioManager.PlaySound("Step");
            AudioManager.PlaySound("Unknown");
        });
    }

    [Fact]
    public async Task A_stereo_file_loads_as_mono_at_the_same_speed_and_a_cut_one_fails()
    {
        // 22,050 Hz, 16 bits, two frames: both channels at a half, then one at a half and one silent.
        var file = Convert.FromHexString(
            "524946462C00000057415645666D742010000000010002002256000088580100040010006461746108000000" + "0040004000400000");

        var clip = Load(file);
        // Thirty bytes end inside the header, so the loader passes on null and logs the one error
        // checked next.
        Assert.Null(Load(file[..30]));
        Assert.StartsWith("Failed to load audio clip: ", Assert.Single(TakeErrors()));
        var samples = await clip!.Samples;
        // The frames average to 0.5 and (0.5 + 0) / 2 = 0.25. Going from 22,050 Hz to twice that
        // rate puts 0.375 between them and repeats the last value.
        Assert.Equal([0.5f, 0.375f, 0.25f, 0.25f], samples);
    }

    private static AudioClip Clip(string name) => new(name, AudioClip.SampleRate, _ => { });

    private static void Stock(params Sound[] sounds) =>
        AudioManager.Instance.soundLibrary = new SoundLibrary { sounds = [.. sounds] };

    private void Note(AudioSource source, AudioClip clip) => _played.Add((source, clip));

    private AudioClip? Load(byte[] file)
    {
        var path = Folder.PathOf("clip.wav");
        File.WriteAllBytes(path, file);
        // An empty list means the load is still running, while a null entry means it failed.
        // Single also rejects a second callback.
        List<AudioClip?> loaded = [];
        AudioManager.Instance.StartStep(new AudioLoader().LoadAudioClip(path, loaded.Add));

        // The file is read in real time, which the simulated clock far outruns.
        Game.RunUntil(() => SpinWait.SpinUntil(() => loaded.Count > 0, millisecondsTimeout: 5), timeoutSeconds: 60);
        return loaded.Single();
    }
}
