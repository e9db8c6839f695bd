/*
 * Plays a clip and blends a mixer on a stage advanced by Run, then compares voices and volumes
 * with values worked out by hand.
 */
namespace Tamo.Platform.Tests;

public class AudioTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_source_plays_from_the_call_to_the_end_of_its_clip(bool loop)
    {
        using var stage = new Stage();
        var clip = Assets.Load<AudioClip>("Audios/BGM/IngameBGM_Win")!;
        var source = new SceneObject().Add(new AudioSource { Clip = clip, Loop = loop });

        source.Play();
        stage.Run(clip.Length - 0.1f);
        Assert.Equal([source], stage.World.Audio.Voices);

        // This lands 0.1 s past the end: a looping source still holds its voice, a plain one has
        // given it up.
        stage.Run(0.2f);
        Assert.Equal((loop, loop), (source.IsPlaying, stage.World.Audio.Voices.Any()));
    }

    [Fact]
    public void A_snapshot_blends_from_the_volumes_of_the_moment()
    {
        using var stage = new Stage();
        var mixer = new AudioMixer();
        mixer.AddSnapshot("Lobby", ("Lobby", 1));
        mixer.AddSnapshot("Level", ("Level", 0.8f));
        mixer.FindSnapshot("Lobby")!.TransitionTo(0);

        mixer.FindSnapshot("Level")!.TransitionTo(1);
        stage.Run(0.5f);
        Assert.Equal(0.4f, mixer.Group("Level").Volume, 0.001f);

        mixer.FindSnapshot("Lobby")!.TransitionTo(1);
        stage.Run(0.5f);
        // The second blend sets out from 0.5, where the first had left Lobby, so halfway to 1 is
        // 0.75.
        Assert.Equal(0.75f, mixer.Group("Lobby").Volume, 0.001f);
    }
}
