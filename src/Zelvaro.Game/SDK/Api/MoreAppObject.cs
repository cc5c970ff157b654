namespace SDK.Api;

/// <summary>One game of the cross-promotion list.</summary>
public sealed class MoreAppObject
{
    public string icon = "";
    public string info = "";
    public string id = "";
    public string name = "";
    public string package_name = "";
    public string status = "";
    public string url = "";
}
