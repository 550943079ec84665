using Microsoft.Extensions.DependencyInjection;
using Zuv.Sandbox.Games;
using Zuv.Sandbox.Games.SocketIo;
using Zuv.Sandbox.Games.Tables;
using Zuv.Sandbox.Google;
using Zuv.Sandbox.Kyc;
using Zuv.Sandbox.Lobby;
using Zuv.Sandbox.Matches;
using Zuv.Sandbox.Money;
using Zuv.Sandbox.Players;
using Zuv.Sandbox.SignIn;
using Zuv.Sandbox.Standings;
using Zuv.Sandbox.Storage;
using Zuv.Sandbox.Support;
using Zuv.Sandbox.Texts;
using Zuv.Sandbox.Wallet;

namespace Zuv.Sandbox.Hosting;

/// <summary>Everything that the sandbox is made of: the services that features share, then the features.</summary>
internal static class Composition
{
    public static IServiceCollection AddSandbox(this IServiceCollection services, SandboxOptions options) => services
        .AddSingleton(options)
        .AddSingleton(options.Clock)
        .AddSingleton<OwnAddress>()
        .AddSingleton<Database>()
        .AddSingleton<PlayerStore>()
        .AddSingleton<Sessions>()
        .AddSingleton<Ledger>()
        .AddSingleton<Cashier>()
        .AddSingleton<CardStore>()
        .AddSingleton<MatchBook>()
        .AddSingleton<Registration>()
        .AddSingleton<Profiles>()
        .AddSingleton<OneTimeCodes>()
        .AddSingleton<IdTokens>()
        .AddSingleton<TicketStore>()
        .AddSingleton<BackOffice>()
        .AddSingleton<House>()
        .AddSingleton(provider => new GameServers(provider.GetRequiredService<House>()))
        .AddHostedService<GameTicker>()
        .AddSingleton<IFeature, GameSockets>()
        .AddSingleton<IFeature, SiteCalls>()
        .AddSingleton<IFeature, MobileSignIn>()
        .AddSingleton<IFeature, EmailSignIn>()
        .AddSingleton<IFeature, GoogleSignIn>()
        .AddSingleton<IFeature, GoogleIssuer>()
        .AddSingleton<IFeature, PaymentGateway>()
        .AddSingleton<IFeature, ManualDeposits>()
        .AddSingleton<IFeature, Withdrawals>()
        .AddSingleton<IFeature, WalletHistories>()
        .AddSingleton<IFeature, KycCalls>()
        .AddSingleton<IFeature, PlayerCalls>()
        .AddSingleton<IFeature, ProfileEditCalls>()
        .AddSingleton<IFeature, RecordCalls>()
        .AddSingleton<IFeature, LeaderboardCalls>()
        .AddSingleton<IFeature, ReferralCalls>()
        .AddSingleton<IFeature, TaxCalls>()
        .AddSingleton<IFeature, TextCalls>()
        .AddSingleton<IFeature, ContactCalls>()
        .AddSingleton<IFeature, TicketCalls>()
        .AddSingleton<IFeature, AppCalls>()
        .AddSingleton<IFeature, GameCalls>();
}
