using System.Globalization;
using Zuv.Core.Session;
using Zuv.Core.Tournaments;

namespace ZUVSDK;

/// <summary>Fills in what the launch records of all games take from the session in the same way.</summary>
internal static class SessionLaunch
{
    private const string Port = "3000";
    private const int TimeOutSeconds = 30;

    /// <param name="absent">What stands for a text that the session lacks: the games differ in whether they take null.</param>
    public static void Fill<TLobby, TGameData, TGame, TMode, TPrize, TLobbyType, TLevel>(
        LaunchBody<TLobby, TGameData> body,
        LoginData? login,
        StandardTournamentRecord<TGame, TMode, TPrize, TLobbyType, TLevel>? table,
        string? absent)
        where TLobby : StandardLaunchLobby
        where TGameData : OrientedLaunchGame
        where TGame : GameRecord
        where TMode : GameModeRecord
    {
        FillPlayer(body, login, absent);
        body.socketDetails = new() { hostURL = table?.gameServerLink ?? absent, portNumber = Port, socketTimeOut = TimeOutSeconds };

        var game = body.gameData!;
        game.assetsPath = "";
        game.game ??= "";
        game.gameId = table?.gameId?._id ?? absent;
        game.isLandscapeGame = game.isPlay = true;

        var lobby = body.lobbyData!;
        lobby._id = table?._id ?? absent;
        lobby.minPlayer = table?.minPlayer ?? 0;
        lobby.noOfPlayer = table?.noOfPlayer ?? 0;
        lobby.isUseBot = table?.isUseBot ?? false;
        lobby.entryFee = table?.entryfee ?? 0;
        lobby.winningAmount = Widen(table?.winningPrice ?? 0);
        lobby.noOfRounds = table?.gameModeId?.noOfRounds ?? 0;
        lobby.gameModeId = table?.gameModeId?._id ?? absent;
        lobby.gameModeName = table?.gameModeId?.gameModeName ?? absent;
    }

    /// <summary>Goes by way of the digits, because a cast turns a prize of 17.1 into 17.100000381469727.</summary>
    private static double Widen(float amount) => double.Parse(amount.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private static void FillPlayer(LaunchBody body, LoginData? login, string? absent)
    {
        var user = login?.userData;
        var (id, name, avatar) = (user?._id ?? absent, user?.fullName ?? absent, user?.profileImage ?? absent);
        body.accessToken = login?.tokenData?.token ?? absent;
        body.playerData = [new() { name = name, userId = id, profilPic = avatar }];
        body.selfUserDetails = new() { userID = id, mobileNumber = user?.phoneNumber ?? absent, displayName = name, avatar = avatar };
    }
}
