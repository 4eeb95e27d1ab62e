namespace Nightjar.Game.Story;

/// <summary>The place on one side of a dialogue where a portrait stands.</summary>
public sealed class ChatRole : Behaviour
{
    private const float Shade = 0.62f;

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

    /// <summary>
    /// The listener steps back into the shade, evenly and only a little: dimmed hard, every face would go much darker than its
    /// own skin, and the cast would seem to change colour with each turn of the talk.
    /// </summary>
    public void GreyRole() => m_RoleFace?.SetRoleColor(Shade, Shade, Shade, 1);

}
