/*
 * Loads the player's profile and the backend's configuration into the lobby, shows the player in
 * the header, the tables and the profile panel, and ends the session on logout. The start of the
 * scene, the refresh button and a payment answer with status 200 all lead to UpdateProfileData,
 * which starts its requests side by side. FetchUserProfile keeps the answer, ApplyProfile writes
 * it into the shared UserSession, and SetAllUserData then draws the name and balance from that
 * session, so the session has to be filled first.
 */
using System.Globalization;
using Avalonia.Media;
using Zuv.Account;
using Zuv.Core;
using Zuv.Core.Backend;
using Zuv.Core.Display;
using Zuv.Core.Lobby;
using Zuv.Core.Overlays;
using Zuv.Core.Panels;
using Zuv.Core.Pictures;
using Zuv.Core.Session;
using Zuv.Engine;
using Zuv.Shell.SignIn;

namespace Zuv.Shell.Lobby;

/// <summary>The lobby scene. This half looks after the player: profile, configuration and logout.</summary>
public sealed partial class HomePageInit : Component, ILobby
{
    private readonly JobSlot avatarDownload = new();

    /// <summary>
    /// The controls exist only after InitializeComponent, so everything that takes or binds one
    /// comes after it.
    /// </summary>
    public HomePageInit()
    {
        InitializeComponent();
        Panels = new AccountPanels(this);
        views = new ViewSwitch(Scope, Header, gameListGroup, tablesGroup);
        _ = new DynamicUIList(this, Header, footer);

        profileButton.OnClick(profilePanel.Open);
        MenuButton.OnClick(profilePanel.Open);
        SettingButton.OnClick(profilePanel.Open);
        refreshBtn.OnClick(ClickOnRefreshBtn);
        BackButton.OnClick(backButtonCallFromTournament);
        Scope.OnBack(BackButton);
        profilePanel.Logout.OnClick(SignOut);
        alertOkBtn.OnClick(ClickOnReLoginBtnBtn);
        Scope.OnPause(OnApplicationPause);
        // Connect searches the lobby's tree for menu buttons and hands over this lobby, from which
        // the handler takes Panels whenever a route runs.
        profileHandler.Connect(this, profilePanel, body);
    }

    /// <summary>
    /// Raised after the profile has been drawn, and once more when the avatar arrives, because the
    /// picture loads separately.
    /// </summary>
    public event Action? UserChanged;

    /// <summary>
    /// Null until the first configuration has arrived; a later request that fails leaves the
    /// earlier one in place.
    /// </summary>
    public CONFIGRoot? cONFIGRoot { get; private set; }

    /// <summary>
    /// The last accepted answer, kept even when its status is 403 or it holds no data, so a reader
    /// has to check both.
    /// </summary>
    public ProfileOnlyResponse? profileOnlyResponse { get; private set; }

    public IImage? UserImage => profileImage.Source;

    public AccountPanels Panels { get; }

    private static URLConfig Urls => URLConfig.Instance;

    private static UserSession Session => UserSession.Instance;

    public static string FormatDateTime(string? inputDateTime)
    {
        // RoundtripKind keeps a time marked as UTC in UTC: "2024-03-05T20:00:00Z" gives 05/03/2024
        // in every time zone. Null or unreadable text ends in "Invalid Date".
        if (DateTime.TryParse(inputDateTime, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date))
            return date.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
        Log.Warning("Invalid DateTime string: " + inputDateTime);
        return "Invalid Date";
    }

    public void UpdateProfileData()
    {
        Run(FetchUserProfile);
        Run(GetGameConfig);
        // A lobby whose game list failed would otherwise stay without games until it is loaded again.
        AskForGamesUnlessListed();
    }

    public void RefreshProfile() => Run(FetchUserProfile);

    public void SetAllUsermages(IImage sprite)
    {
        profileImage.Source = profilePanel.profilePanelImage.Source = sprite;
        UserChanged?.Invoke();
    }

    public void SignOut() => Run(GetLogOutApi);

    protected override void Start() => InitializeHomePage();

    private static void ClickOnReLoginBtnBtn()
    {
        Session.clearAllData();
        Stage.Current.LoadScene(SceneNames.SignIn);
    }

    private static async Task GetLogOutApi()
    {
        // Whatever the backend answers, the player is signed out here.
        if (await new ApiCall(Urls.LogOut) { TokenHeader = "token", LogLabel = "✅GetLogOutApi fetched: " }.SendForText() is null)
            return;
        // Reached with any text that came back, since its content is not examined. Null leaves the
        // player signed in.
        GoogleAuthManager.Instance.SignOut();
        ClickOnReLoginBtnBtn();
    }

    private void InitializeHomePage()
    {
        UpdateProfileData();
        Run(GetInaternalAds);
    }

    private void ClickOnRefreshBtn()
    {
        // The turn ends at -360, so the icon has to go back to 0 first or the next press would
        // have no way left to turn.
        Pose.Of(refreshIcon).Angle = 0;
        Scope.RotateTo(refreshIcon, -360, 1, Ease.Linear).OnComplete(() => Log.Info("Rotation Complete"));
        UpdateProfileData();
    }

    private async Task GetGameConfig()
    {
        var call = new ApiCall(Urls.GetConfig) { TokenHeader = "Authorization", LogLabel = "GetGameConfig Data API == " };
        cONFIGRoot = await call.Send<CONFIGRoot>() ?? cONFIGRoot;
    }

    private async Task FetchUserProfile()
    {
        // Taken before the wait, to be compared with the session's token afterwards. ApplyProfile
        // stores this same token again together with the new user data.
        var token = Session.GetAuthToken();
        var answer = await new ApiCall(Urls.GetOwnProfile) { LogLabel = "" }.Send<ProfileOnlyResponse>();
        // An answer that is overtaken by a logout must not sign the player in again.
        if (answer is null || token != Session.GetAuthToken())
            return;

        profileOnlyResponse = answer;
        if (answer.statusCode == 403)
        {
            // The alert's button leads to ClickOnReLoginBtnBtn, which clears the session and loads
            // the sign-in scene. Nothing from this answer reaches the session.
            alertMsgText.Text = answer.message;
            popUP.Open();
            ToastManager.Instance.ShowToast(answer.message);
        }
        else if (answer.data is { } user)
        {
            ApplyProfile(user, token);
        }
        else
        {
            Log.Warning("⚠️ The profile answer holds no data.");
        }
    }

    private void ApplyProfile(UserData user, string? token)
    {
        Panels.Kyc.HandOver(user);
        // An existing login record is reused, so that its other fields survive; a missing record
        // or token part is created.
        var login = Session.loginData ?? new LoginData();
        (login.tokenData ??= new TokenData()).token = token;
        login.userData = user;
        Session.user_Id = user._id;
        Session.SetLoginData(login);
        // Comes after SetLoginData because the name and the balance are read back from the
        // session, not from the user passed in.
        SetAllUserData(user);
        Log.Info("✅ User profile data updated in UserSession.");
    }

    private void SetAllUserData(UserData user)
    {
        // Without an address the present picture stays. Restarting the slot drops an earlier
        // download, so that a slow old picture cannot replace a newer one.
        if (!string.IsNullOrEmpty(user.profileImage))
            avatarDownload.Restart(() => Run(() => LoadProfileImage(user.profileImage)));
        userNameText.Text = profilePanel.ProfilePanelUserNameTxt.Text = Session.GetUserName();
        headerBalance.userBalanceText.Text = tablesBalance.userBalanceText.Text = Money.Fixed(Session.CurrentUserBalance);
        profilePanel.ProfilePanelUserIdTxt.Text = user._id;
        profilePanel.ProfilePanelUserJoinedTxt.Text = "Joined At : " + FormatDateTime(user.createdAt);
        UserChanged?.Invoke();
    }

    private async Task LoadProfileImage(string imageUrl)
    {
        if (await ImageUtil.GetSpriteFromURLAsync(imageUrl) is { } picture)
            SetAllUsermages(picture);
        else
            Log.Warning("Failed to load profile image.");
    }
}
