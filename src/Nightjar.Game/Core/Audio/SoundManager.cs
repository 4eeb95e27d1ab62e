/*
 * Plays one music track and one-shot effects from the sounds package, both only while the sound
 * setting is on. Requests for named music end in PlayMusic, which starts the track or, with sound
 * off, notes it in askedWhileOff. Clips are kept in m_ACDic, filled on demand by Music or in the
 * background by LoadMusicAsync. ToggleSound pauses or resumes, and PlayBGM without arguments
 * prefers the noted track to the paused one.
 */
using Nightjar.Engine.Audio;

namespace Nightjar.Game.Core.Audio;

/// <summary>One track of music and any number of effects, all silent while the sound setting is off.</summary>
public sealed class SoundManager : Behaviour
{
    private const int OfficeTracks = 5;

    // The package keeps a clip once it is loaded; this remembers which music will start without a wait.
    private readonly Dictionary<string, Sound?> m_ACDic = [];
    /// <summary>
    /// Holds only the latest request made while sound is off; StopBGM clears it.
    /// </summary>
    private (string Name, bool IsLoop)? askedWhileOff;
    private bool isPaused;

    public static SoundManager Instance => GameManager.Service<SoundManager>();

    public SoundSource m_ASBGM => field ??= World.Audio.AddSource();

    /// <summary>A second music source, on which nothing plays.</summary>
    public SoundSource m_ASBGM2 => field ??= World.Audio.AddSource();

    public SoundSource m_ASEffect => field ??= World.Audio.AddSource();

    public string m_NowPlayBgName { get; private set; } = "";

    /// <summary>The office track last started, from 1 to 5.</summary>
    public int detectiveIndex { get; private set; }

    private static bool IsOn => GameDataManager.Instance.IsOpenSound;

    public static void PlayClick() => Instance.PlayClickEffect();

    public void Init()
    {
        m_ASBGM.Loop = m_ASBGM2.Loop = true;
        LoadMusicAsync(nameof(SoundName.dierole_s), then: null);
    }

    public void PlayBGM(SoundName name, bool isLoop = true) => PlayMusic(name.ToString(), isLoop);

    public void PlayBGM(string name, bool isLoop = true)
    {
        Log.Info("PlayBGM--->" + name);
        PlayMusic(name, isLoop);
    }

    public void PlayBGMAsync(SoundName name, bool isLoop = true)
    {
        if (name == SoundName.none)
            return;
        // With sound off nothing is loaded, as PlayMusic only notes the name. After a background
        // load PlayMusic checks the setting again, so sound switched off meanwhile is respected.
        if (!IsOn || m_ACDic.ContainsKey(name.ToString()))
            PlayBGM(name, isLoop);
        else
            LoadMusicAsync(name.ToString(), () => PlayBGM(name.ToString(), isLoop));
    }

    /// <summary>Resumes the music: the track that was paused, or the one the game moved on to while sound was off.</summary>
    public void PlayBGM()
    {
        if (!IsOn)
            return;
        // The noted request is newer than the paused track, so it wins; PlayMusic then clears it
        // through StopBGM.
        if (askedWhileOff is var (name, isLoop))
            PlayMusic(name, isLoop);
        else if (isPaused)
            m_ASBGM.Play();
        isPaused = false;
    }

    public void PauseBGM()
    {
        // Read before the pause, and merged with |= so that a second call, finding the source
        // already silent, does not forget the first.
        isPaused |= m_ASBGM.IsPlaying;
        m_ASBGM.Pause();
    }

    public void StopBGM()
    {
        (isPaused, askedWhileOff) = (false, null);
        m_ASBGM.Stop();
    }

    /// <summary>Flips the sound setting, and the music with it.</summary>
    public void ToggleSound()
    {
        // Flipped first, because PlayBGM returns at once while the setting is off.
        GameDataManager.Instance.IsOpenSound = !IsOn;
        if (IsOn)
            PlayBGM();
        else
            PauseBGM();
    }

    public void PlayEffect(SoundName name) => PlayEffect(name.ToString());

    public void PlayEffect(string name)
    {
        if (IsOn && Load(name) is { } clip)
            m_ASEffect.PlayOnce(clip);
    }

    public void PlayClickEffect() => PlayEffect(SoundName.button);

    public void PlayDetectiveBGM() => PlayOfficeTrack(World.Platform.Random.Next(OfficeTracks) + 1);

    /// <summary>
    /// Wraps round: 2 leads to 3, 5 to 1, and the initial 0 to 1.
    /// </summary>
    public void PlayNextDetectiveBGM() => PlayOfficeTrack(detectiveIndex % OfficeTracks + 1);

    public void LoadDetectiveBGM()
    {
        for (var track = 1; track <= OfficeTracks; track++)
            Music(OfficeTrack(track));
    }

    public void PlayBGM2(SoundName name, bool isLoop = true) { }

    public void PlayBGM2Async(SoundName name, bool isLoop = true) { }

    public void PauseBGM2() { }

    public void StopBGM2() { }

    private static string OfficeTrack(int number) => "veyrdal" + number;

    private static Sound? Load(string name) => AssetBundleManager.Instance.LoadAsset<Sound>(AssetBundleNames.sounds, name);

    /// <summary>
    /// A failed load is remembered as null too, so it is not tried again.
    /// </summary>
    private Sound? Music(string name) => m_ACDic.TryGetValue(name, out var clip) ? clip : m_ACDic[name] = Load(name);

    private void PlayOfficeTrack(int number)
    {
        detectiveIndex = number;
        PlayBGM(OfficeTrack(number));
    }

    private void PlayMusic(string name, bool isLoop)
    {
        if (!IsOn)
        {
            askedWhileOff = (name, isLoop);
            return;
        }

        // A repeated request leaves the running track where it is, with its loop setting
        // unchanged.
        if (m_ASBGM.IsPlaying && m_NowPlayBgName == name)
            return;
        StopBGM();
        (m_ASBGM.Sound, m_ASBGM.Loop, m_NowPlayBgName) = (Music(name), isLoop, name);
        m_ASBGM.Play();
    }

    private void LoadMusicAsync(string name, Action? then)
    {
        var load = AssetBundleManager.Instance.LoadAssetAsync<Sound>(AssetBundleNames.sounds, name, clip =>
        {
            // TryAdd keeps a clip that Music stored while this load was pending.
            m_ACDic.TryAdd(name, clip as Sound);
            then?.Invoke();
        });
        // Null means the package is not open; then neither the load nor the follow-up runs.
        if (load is not null)
            StartTask(load);
    }
}
