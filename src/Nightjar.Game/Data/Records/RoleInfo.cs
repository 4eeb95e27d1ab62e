using System.Text.Json.Serialization;

namespace Nightjar.Game.Data;

/// <summary>A character.</summary>
public sealed class RoleInfo
{
    public string ID { get; set; } = "";

    [TextKey]
    public string NameID { get; set; } = "";

    [TextKey]
    public string Description { get; set; } = "";

    /// <summary>Shown as it stands.</summary>
    public string Age { get; set; } = "";

    [TextKey]
    public string Job { get; set; } = "";

    public bool isNew { get; set; } = true;
}

public sealed class RoleDatas() : IndexedRows<RoleInfo>(role => role.ID)
{
    [JsonRequired]
    public List<RoleInfo> RoleData { get; set; } = [];

    private protected override List<RoleInfo> Rows => RoleData;

    public RoleInfo? GetRoleById(string? id) => Find(id);

    /// <returns>This list's own entry, new or old.</returns>
    public RoleInfo AddRole(RoleInfo role)
    {
        AddCopy(role);
        return Find(role.ID)!;
    }
}

/// <summary>The characters known from the start of a chapter.</summary>
public sealed class NormalShowRoleInfo
{
    /// <summary>The chapter's number, from 1.</summary>
    public string ID { get; set; } = "";
    public List<string> RoleIDS { get; set; } = [];
}

public sealed class NormalShowRole
{
    public List<NormalShowRoleInfo> DefaultRole { get; set; } = [];
}
