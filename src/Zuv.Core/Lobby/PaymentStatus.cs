using Zuv.Core.Backend;

namespace Zuv.Core.Lobby;

/// <summary>What became of a deposit order; status code 200 means that it was paid.</summary>
public sealed class PaymentStatus : Envelope<string>;
