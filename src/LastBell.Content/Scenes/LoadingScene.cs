namespace LastBell.Content;

/// <summary>The first scene: the managers that last for the whole run, behind the loading screen.</summary>
internal static class LoadingScene
{
    /// <summary>About as long as the offline services take, so that the bar is seen to fill.</summary>
    private const float BarSeconds = 0.6f;

    public static void Assemble(OutsideServices services, CamType camera)
    {
        LiveServices.Add(services);
        new SceneObject(nameof(GameManager)).Add(new GameManager
        {
            GameConfig = new GameConfig { CameraType = camera, skyNight = Skies.Night },
            Pool = PoolTemplates.Create(),
            coinData = new CoinData(0),
            characterSkinData = SkinCatalogue.Characters,
            shopData = SkinCatalogue.Shop,
            attribution = services.Attribution,
        });

        var audio = new SceneObject(nameof(AudioManager));
        audio.Add(new AudioManager
        {
            sfx_sounds = SoundLibrary.Effects,
            sfx_musics = SoundLibrary.Music,
            musicSource = audio.Add(new SoundSource { Loops = true }),
            sfxSource = audio.Add(new SoundSource { Mixer = SoundLibrary.Mixer }),
            soundMixer = SoundLibrary.Mixer,
        });

        new SceneObject(nameof(LoadingBar)).Add(new LoadingBar { slider = LoadingScreen.Build(), timeToLoad = BarSeconds });
    }
}
