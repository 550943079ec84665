using Zuv.Core.Session;
using Zuv.Core.Theme;
using Zuv.Platform;

namespace Zuv.Desktop;

/// <summary>Does on other cores, while the toolkit starts, the slow first-time work that the first frames would otherwise wait for.</summary>
internal static class WarmUp
{
    private static readonly string[] FirstPictures = ["background", "rays", "logo", "cube", "die"];

    public static void Begin()
    {
        Task.Run(() => Array.ForEach(FirstPictures, name => Art.Get(name)));
        Task.Run(() => Json.Lenient.Read<LoginResponse>(Json.Lenient.Write(new LoginResponse { data = new LoginData { userData = new UserData() } })));
    }
}
