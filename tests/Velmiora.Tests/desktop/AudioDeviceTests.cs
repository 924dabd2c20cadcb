using SDL;
using Velmiora.Desktop;
using Velmiora.Engine;
using static SDL.SDL3;

namespace Velmiora.Tests.Desktop;

public class AudioDeviceTests
{
    /// <summary>The sound server names the game's sound by what the game calls itself, as the desktop's mixer shows it.</summary>
    [Fact]
    public void TheGamesSoundGoesUnderItsTitle()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        using (new AudioDevice(new Mixer()))
            Assert.Equal("灯核のヴェルミオラ", SDL_GetAppMetadataProperty(SDL_PROP_APP_METADATA_NAME_STRING));
    }
}
