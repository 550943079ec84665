/*
 * Lets a player change names and picture, where a picture is a path to either a ready-made avatar
 * or an uploaded photo. Update builds the changed player, with ChosenPicture settling the path and
 * storing an uploaded photo on the way, and then saves it through PlayerStore. Photo later serves
 * the bytes under the path that ChosenPicture returned, so the route and that path must keep the
 * same form.
 */
using Microsoft.AspNetCore.Http;
using Zuv.Sandbox.Hosting;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.Players;

/// <summary>Lists the avatars, changes a player's names and picture, and serves the photos that players upload.</summary>
internal sealed class ProfileEditCalls : IFeature
{
    private readonly Database database;
    private readonly PlayerStore players;
    private readonly Profiles profiles;
    private readonly OwnAddress address;

    public ProfileEditCalls(Database database, PlayerStore players, Profiles profiles, OwnAddress address)
    {
        (this.database, this.players, this.profiles, this.address) = (database, players, profiles, address);
        // The player is the key, so there is at most one photo for each; the separate id is what
        // appears in the address.
        database.Execute(
            $"CREATE TABLE IF NOT EXISTS photos (player_id TEXT PRIMARY KEY REFERENCES players (id), id TEXT NOT NULL, jpeg BLOB NOT NULL)");
    }

    public void Map(Routes routes)
    {
        routes.Post("rodEdu/avatar/getAvatars", Access.Player, _ => Envelope.Success("Avatars found.", Avatars.All.Select((path, index) =>
            new { _id = Ids.Of(path), avatarName = $"Avatar {index + 1}", avatarImage = address.Of(path), numericId = index + 1 })));
        routes.Post("rodEdu/users/updateProfile", Access.Player, Update);
        routes.Get("photos/{id}.jpg", Access.Anyone, call => Photo($"{call.Http.Request.RouteValues["id"]}"));
    }

    /// <summary>
    /// The list pattern matches exactly one row; an unknown or replaced id gives a 404.
    /// </summary>
    private IResult Photo(string id) => database.Query($"SELECT jpeg FROM photos WHERE id = {id}", row => row.Bytes("jpeg")) is [var jpeg]
        ? Results.Bytes(jpeg, "image/jpeg")
        : Results.NotFound();

    /// <summary>
    /// One transaction covers the photo row and the player row, so that the stored path and the
    /// photo it names change together.
    /// </summary>
    private IResult Update(Call call) => database.Transaction(() =>
    {
        // The names are checked before ChosenPicture runs, so a refused name comes before any
        // photo is written. A null picture keeps the current one.
        var changed = call.Player with
        {
            FullName = call.Text("fullName", "a name", Registration.LongestName),
            NickName = call.Text("nickName", "a nickname", Registration.LongestName),
            Picture = ChosenPicture(call) ?? call.Player.Picture,
        };
        players.Update(changed);
        return Envelope.Success("Profile updated successfully.", profiles.Describe(changed));
    });

    // A client may send both an avatar and a photo; the flag tells which was chosen last.
    private string? ChosenPicture(Call call)
    {
        // The client sends back an id from getAvatars, not a path, so each path's id is computed
        // again and compared. The flag wins over an uploaded photo, which is then not stored.
        if (call["isAvatarSelected"] == "true")
            return Avatars.All.FirstOrDefault(path => Ids.Of(path) == call["avatarId"]) ?? throw new Refusal("Avatar not found.", 404);
        if (call.Jpeg("profileImage") is not { } jpeg)
            return null;

        // Each photo gets a new address, so that no cache shows the one before.
        var id = Ids.New();
        // Replaces the player's earlier row, and with it the id under which the earlier photo was
        // served.
        database.Execute($"INSERT OR REPLACE INTO photos VALUES ({call.Player.Id}, {id}, {jpeg})");
        return $"photos/{id}.jpg";
    }
}
