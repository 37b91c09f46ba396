using System.Text.Json.Serialization;

namespace Solvane.Device;

/// <summary>The formats of the phone's own files. They are read before the first frame, which reflection would hold up.</summary>
[JsonSerializable(typeof(PhoneIdentity))]
[JsonSerializable(typeof(Dictionary<string, bool>))]
sealed partial class PhoneJson : JsonSerializerContext;
