using Zelvaro.Engine.Storage;

namespace App.SaveSystem;

/// <summary>
/// A node of the save tree, laid over the flat preference store. Its fields are the live copy: change them, then <see cref="Save"/>.
/// </summary>
public abstract class AbstractSaveEntity
{
    protected readonly string entityKey;

    protected AbstractSaveEntity(string parentKey, string key) => entityKey = GenerateEntityKey(parentKey, key);

    public delegate void EntityEventHandler(AbstractSaveEntity entity);

    public event EntityEventHandler? OnLoad;

    public event EntityEventHandler? OnSave;

    /// <summary>Where this entity sits in the tree; every key of its values starts with it.</summary>
    public string EntityKey => entityKey;

    private static Preferences Store => World.Current.Preferences;

    public void Load()
    {
        LoadData();
        OnLoad?.Invoke(this);
    }

    public void Save(bool includeChildren)
    {
        SaveData(includeChildren);
        OnSave?.Invoke(this);
    }

    /// <summary>Removes what this node and its children have stored.</summary>
    public abstract void Delete();

    /// <summary>Logs the values of this node and its children.</summary>
    public abstract void Dump();

    protected abstract void SaveData(bool includeChildren);

    protected abstract void LoadData();

    protected string GetString(string name) => Store.ReadString(KeyOf(name));

    protected int GetInt(string name) => Store.ReadInt(KeyOf(name));

    protected float GetFloat(string name) => Store.ReadFloat(KeyOf(name));

    protected bool GetBool(string name) => GetInt(name) > 0;

    protected string[] GetStringArray(string name) => TextArrayFormat.Read(Store, KeyOf(name));

    protected HashSet<string> GetStringHashSet(string name) => [.. GetStringArray(name)];

    protected void SaveParam(string name, string value) => Store.WriteString(KeyOf(name), value);

    protected void SaveParam(string name, int value) => Store.WriteInt(KeyOf(name), value);

    protected void SaveParam(string name, float value) => Store.WriteFloat(KeyOf(name), value);

    protected void SaveParam(string name, bool value) => SaveParam(name, value ? 1 : 0);

    protected void SaveParam(string name, IReadOnlyCollection<string?> texts) => TextArrayFormat.Write(Store, KeyOf(name), texts);

    protected void DeleteParam(params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            Store.Remove(KeyOf(name));
        }
    }

    private static string GenerateEntityKey(string parentKey, string key) => $"{parentKey}>{key}";

    private string KeyOf(string parameter) => $"{entityKey}|Param:{parameter}";
}
