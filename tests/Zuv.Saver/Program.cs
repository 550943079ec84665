using System.Globalization;
using Zuv.Platform;
using Zuv.Saver;

// Saves the preferences and the protected store of a data folder over and over, as the client does, so that a test
// can kill it at any moment. Each round writes the next generation to both and then prints "saved" and its number.
//   Zuv.Saver <data folder>
var folder = PrivateFiles.CreateDirectory(args[0]);
var preferences = new Preferences(Path.Combine(folder, "preferences.json"));
var store = new ProtectedStore(folder);
var generation = preferences.GetInt("generation");
Console.WriteLine($"found {generation} {store.Get("token") ?? "-"}");
while (true)
{
    generation++;
    preferences.SetInt("generation", generation);
    // Enough text that a write takes a while, so that some kills land in the middle of one.
    preferences.SetString("padding", new string((char)('a' + generation % 26), 64 * 1024));
    preferences.Save();
    store.Set("token", Saving.TokenOf(generation));
    Console.WriteLine($"saved {generation.ToString(CultureInfo.InvariantCulture)}");
}
