using System.Security.Cryptography;
using System.Text.Json;

namespace Solvane.Device;

/// <summary>The ids of this phone, made once for each data folder. The account hangs on them, so they are never logged.</summary>
public sealed record PhoneIdentity(string AndroidId, string Imei, string Oaid)
{
    internal static PhoneIdentity LoadOrCreate(string path)
    {
        if (SafeFile.ReadOrRecover(path, Parse) is { } stored)
            return stored;
        var identity = new PhoneIdentity(Deployment.NewSecret(16), NewImei(), Guid.NewGuid().ToString());

        // Written twice so that a previous copy exists: losing this file would lose the account.
        for (var copy = 0; copy < 2; copy++)
            SafeFile.Write(path, stream => JsonSerializer.Serialize(stream, identity, PhoneJson.Default.PhoneIdentity), keepPrevious: true);
        return identity;
    }

    public override string ToString() => nameof(PhoneIdentity);

    static PhoneIdentity? Parse(byte[] bytes) =>
        JsonSerializer.Deserialize(bytes, PhoneJson.Default.PhoneIdentity)
            is { AndroidId.Length: >= 16, Imei: not null, Oaid: not null } identity
            ? identity
            : null;

    static string NewImei() => "86" + RandomNumberGenerator.GetString("0123456789", 13);
}
