namespace Nightjar.Game.Story;

public class M3PanleBase() : SingleChatPanel(delay: 0);

public class M4PanleBase() : SingleChatPanel(delay: 0.8f);

public class M5PanelBase : ChatChainPanel;

public class M6PanelBase : ChatChainPanel
{
    /// <summary>The flashlight's view, which must not outlast its scene.</summary>
    public Element? m_FlashlightObj { get; init; }

    public override void Close()
    {
        base.Close();
        if (m_FlashlightObj is null)
            return;
        m_FlashlightObj.Active = false;
        UIRoot.Instance.HideRightBottomText();
    }
}

public class M7PanelBase : ChatChainPanel
{
    // After the opening words, which would otherwise cut the tin and the bottles off half a second in.
    public override void ChatEnd()
    {
        base.ChatEnd();
        GameFactory.M7ShowChat();
    }
}

public class M8PanelBase : ChatChainPanel;

public class M9PanelBase : ChatChainPanel;

public class M10PanelBase : ChatChainPanel;
