/*
 * Edits the player's name, nickname and picture and sends them as one form. OnShow fills the
 * fields from the session and fetches the avatars, which become tiles one by one. Picking an
 * avatar or a photo records the choice in fields that ShowChoice reads to draw the preview and the
 * rings, and that UpdateProfile reads to build the form. After a successful save the lobby is told
 * to update the profile.
 */
using System.Text;
using Avalonia.Media;
using Zuv.Core.Backend;
using Zuv.Core.Overlays;
using Zuv.Core.Panels;
using Zuv.Core.Pictures;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Platform;

namespace Zuv.Account.Profile;

/// <summary>Changes the player's name, nickname and picture. A chosen picture stays chosen for as long as the lobby lives.</summary>
public sealed partial class ProfileEdit : BaseOptionPanel
{
    private readonly ILobby homePageInit;
    private readonly List<GetAvatorDatum> Avatars = [];
    private readonly JobSlot building = new();
    /// <summary>
    /// Avatar tiles and the gallery button share this slot, because both end by writing the same
    /// choice fields.
    /// </summary>
    private readonly JobSlot choosing = new();
    private byte[]? selectedImageBytes;
    /// <summary>
    /// Changes only when an avatar has been picked and its picture has loaded. A photo leaves it as
    /// it was, so IsAvatarSelected has to be read along with it.
    /// </summary>
    private string? avatarId = "93af852f13f6281665e32faf";
    private bool IsAvatarSelected;
    /// <summary>
    /// Null until something is picked in this panel; ShowChoice then falls back on the lobby's
    /// picture.
    /// </summary>
    private IImage? chosenPicture;

    public ProfileEdit(ILobby lobby)
    {
        InitializeComponent();
        homePageInit = lobby;
        SaveDataButton.OnClick(OnSaveData);
        SaveDataButton.Submits(fields);
        BrowseImageButton.OnClick(PickImageFromGallery);
        reloadAvatars.OnClick(GetAvators);
        lobby.UserChanged += ShowChoice;
    }

    public override void OnShow()
    {
        Log.Info("Res_Check : Edit Profile Opened");
        var user = Session.loginData?.userData;
        (FullNameInput.Text, UserNameInput.Text, MobileNumberInput.Text) = (user?.fullName, user?.nickName, user?.phoneNumber);
        ShowChoice();
        GetAvators();
    }

    private void GetAvators() => building.Restart(() => Run(GetAvatorsAPI));

    private async Task GetAvatorsAPI()
    {
        Log.Info("Res_Check : GetAvators" + Urls.BaseURL + Urls.GetAvatars);
        var call = new ApiCall(Urls.GetAvatars) { TokenHeader = "token", LogLabel = "Res_value : GetAvators Response : " };
        // The text is fetched apart from its parsing so that the two failures differ: with no text
        // the earlier tiles stay, while unreadable text clears them.
        if (await call.SendForText() is not { } text)
            return;

        // Whatever came back, the tiles of an earlier list are gone: an unreadable answer leaves no grid.
        Avatars.Clear();
        AvatorContent.Children.Clear();
        if (call.Read<GetAvatorRoot>(text) is not { } answer)
            return;
        if (answer.statusCode != 200)
        {
            Toast(answer.message);
            return;
        }

        // A damaged answer may hold empty entries, which are left out.
        foreach (var entry in (answer.data ?? []).OfType<GetAvatorDatum>())
        {
            // Each picture is awaited before the next tile is made, so the grid fills in the
            // answer's order. The entry joins Avatars before its click is wired, since
            // SelectedAvatorAsync looks it up there. ShowChoice runs for each tile so that one
            // arriving late still gets its proper ring.
            var tile = new AvatarTile(entry);
            AvatorContent.Children.Add(tile);
            tile.picture.Source = await ImageUtil.GetSpriteFromURLAsync(entry.avatarImage);
            Avatars.Add(entry);
            tile.button.OnClick(() => choosing.Restart(() => Run(() => SelectedAvatorAsync(entry.avatarName))));
            ShowChoice();
        }
    }

    /// <summary>
    /// The choice changes only after the picture has loaded; if there is none, the earlier choice
    /// stands.
    /// </summary>
    private async Task SelectedAvatorAsync(string? AvatorName)
    {
        Log.Info("Res_ Check : Selected Avator Name : " + AvatorName);
        if (Avatars.Find(avatar => avatar.avatarName == AvatorName) is not { } entry
            || await ImageUtil.GetSpriteFromURLAsync(entry.avatarImage) is not { } sprite)
            return;
        (chosenPicture, IsAvatarSelected, avatarId) = (sprite, true, entry._id);
        ShowChoice();
        homePageInit.SetAllUsermages(sprite);
    }

    private void PickImageFromGallery() => choosing.Restart(() => Run(async () =>
    {
        if (await ImageUtil.Choose("Select Profile Photo", limitSize: false) is not { } photo)
            return;
        (chosenPicture, IsAvatarSelected, selectedImageBytes) = (photo.Preview, false, photo.Jpeg);
        ShowChoice();
    }));

    private void ShowChoice()
    {
        ProfilePhotoPreview.Source = chosenPicture ?? homePageInit.UserImage;
        var worn = Session.loginData?.userData?.profileImage;
        // With nothing picked, the tile whose image equals the session's profile image is marked.
        // After an avatar is picked, it is the tile with that id, and after a photo, none. The
        // cast throws on any other kind of child, so the grid may hold only avatar tiles.
        foreach (var tile in AvatorContent.Children.Cast<AvatarTile>())
            tile.Mark(chosenPicture is null ? tile.Entry.avatarImage == worn : IsAvatarSelected && tile.Entry._id == avatarId);
    }

    private void OnSaveData() => Run(UpdateProfile);

    private async Task UpdateProfile()
    {
        if (!Checks.Pass((FullNameInput.Value == "", "Please Enter Valid FullName."), (UserNameInput.Value == "", "Please Enter Valid UserName.")))
            return;

        List<FormSection> form =
        [
            FormSection.Text("fullName", FullNameInput.Value),
            FormSection.Text("nickName", UserNameInput.Value),
            FormSection.Text("isProfileImageUpdated", "true"),
            FormSection.Text("isAvatarSelected", IsAvatarSelected ? "true" : "false"),
            FormSection.Text("avatarId", avatarId),
        ];
        // Logged before the photo is added, because each part's bytes are decoded as text here and
        // a JPEG is not text.
        Log.Info(string.Join(", ", form.Select(part => $"{part.Name}={Encoding.UTF8.GetString(part.Bytes)}")));
        if (selectedImageBytes is { Length: > 0 })
            form.Add(FormSection.Jpeg("profileImage", selectedImageBytes, "profile.jpg"));

        var call = new ApiCall(Urls.UpdateProfile) { Form = form, LogLabel = "Res_Value : Response: ", TransferErrorLabel = "Res_check + Error: " };
        if (await call.Send<ProfileOnlyResponse>() is not { } answer)
            return;
        Toast(answer.message);
        // The server's message is shown whatever the status, but only status 200 makes the lobby
        // update.
        if (answer.statusCode == 200)
            homePageInit.UpdateProfileData();
    }
}
