namespace Nightjar.Game.Scenes.Chapter05;

/// <summary>05:40 at the clinic's door to 07:40 under St Brannock's clock. When the clip is over, a tap goes to the side room.</summary>
public sealed class M5StartAnim : StartAnimation
{
    protected override void MarkSeen() => GameDataManager.Instance.SaveOperationData(ChapterFive.StartAnimSeen);

    protected override void Leaving() => SoundManager.Instance.PlayBGM(SoundName.dierole_s, isLoop: false);
}
