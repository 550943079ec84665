using Zuv.Core.Backend;

namespace Zuv.Shell.StartUp;

/// <summary>The answer to registering the push token.</summary>
public sealed class UpdateFcmResponse : Envelope;
