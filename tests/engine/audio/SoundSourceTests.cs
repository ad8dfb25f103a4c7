/*
 * Drives one looping source through a WorldDriver and reads back from its audio which music is
 * running and how often the sound was heard.
 */
namespace Cubefall.Engine.Tests;

public sealed class SoundSourceTests
{
    [Fact]
    public void A_source_sounds_only_while_it_is_enabled_on_an_active_object()
    {
        using var world = new WorldDriver();
        var source = world
            .Create("""<Object><SoundSource loop="true" playsOnEnable="true" /></Object>""")
            .Get<SoundSource>();
        var sound = source.Clip = new Sound();

        source.Play();
        source.PlayOnce(sound);
        Assert.Single(world.Audio.Music);

        source.Object.Active = false;
        source.Play();
        source.PlayOnce(sound);
        Assert.Empty(world.Audio.Music);
        // Both hearings date from before the deactivation, one from Play and one from PlayOnce;
        // the two calls made since added none.
        Assert.Equal(2, world.Audio.TimesHeard(sound.Name));

        source.Object.Active = true;
        Assert.Single(world.Audio.Music);

        source.Enabled = false;
        Assert.Empty(world.Audio.Music);
    }
}
