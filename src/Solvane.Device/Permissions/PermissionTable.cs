using System.Text.Json;

namespace Solvane.Device.Permissions;

/// <summary>What the player has allowed and refused. Nothing is allowed at first.</summary>
public sealed class PermissionTable(string path)
{
    readonly Dictionary<string, bool> answers =
        SafeFile.ReadOrRecover(path, bytes => JsonSerializer.Deserialize(bytes, PhoneJson.Default.DictionaryStringBoolean)) ?? [];

    public bool IsGranted(Permission permission) => answers.GetValueOrDefault(permission.Name);

    public void Set(Permission permission, bool granted)
    {
        answers[permission.Name] = granted;
        SafeFile.Write(path, stream => JsonSerializer.Serialize(stream, answers, PhoneJson.Default.DictionaryStringBoolean), keepPrevious: true);
    }
}
