namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>The study door going in under Teo's boot. Its clip ends in the study.</summary>
public sealed class M2OpenDoorAnim : Behaviour
{
    public required Element m_GoStudyRoomBtn { get; init; }

    public required M2StudyRoomPanel m_studyRoomPanel { get; init; }

    public void AnimEnd()
    {
        m_GoStudyRoomBtn.Active = true;
        Node.Active = false;
        m_studyRoomPanel.Btn_Open();
    }
}
