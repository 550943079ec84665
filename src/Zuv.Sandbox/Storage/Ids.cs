using System.Security.Cryptography;

namespace Zuv.Sandbox.Storage;

/// <summary>Record ids: 24 lowercase hexadecimal digits.</summary>
public static class Ids
{
    private const int Length = 24;

    public static string New() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    /// <summary>The id that a name has in every run.</summary>
    public static string Of(string name) => Secrets.Digest(name)[..Length];
}
