namespace Nightjar.Game.Story;

/// <summary>The place on one side of a dialogue where a portrait stands.</summary>
public sealed class ChatRole : Behaviour
{
    public string? m_RoleId { get; private set; }

    public RoleFace? m_RoleFace { get; private set; }

    public void ShowRole(string roleID, string faceType, bool isFlipX)
    {
        if (roleID != m_RoleId || m_RoleFace is null)
        {
            ClearObj();
            if (roleID.IsNull())
                return;
            var portrait = AssetBundleManager.Instance.LoadAsset<Template>(AssetBundleNames.prefabs, roleID)?.Instantiate(World, Node);
            portrait?.Scale = new Vector2(isFlipX ? -1 : 1, 1);
            (m_RoleId, m_RoleFace) = (roleID, portrait?.Get<RoleFace>());
        }

        m_RoleFace?.SetRoleColor(1, 1, 1, 1);
        m_RoleFace?.ShowFace(int.TryParse(faceType, out var face) ? face : 0);
    }

    public void ClearObj()
    {
        foreach (var portrait in Node.Children)
            portrait.Destroy();
        (m_RoleId, m_RoleFace) = (null, null);
    }

    public void GreyRole() => m_RoleFace?.SetRoleColor(0.2f, 0.2f, 0.2f, 1);
}
