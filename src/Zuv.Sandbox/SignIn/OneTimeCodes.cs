using System.Collections.Concurrent;
using Zuv.Sandbox.Http;
using Zuv.Sandbox.Storage;

namespace Zuv.Sandbox.SignIn;

/// <summary>The codes that are out. Nothing is really sent: each is the sandbox's one code, good once and for ten minutes.</summary>
internal sealed class OneTimeCodes(SandboxOptions options, TimeProvider clock)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    private readonly ConcurrentDictionary<string, DateTimeOffset> expiries = new();

    public void Send(string purpose) => expiries[purpose] = clock.GetUtcNow() + Lifetime;

    /// <summary>Does what the code allows. The code is used up only if that succeeds.</summary>
    public T Redeem<T>(string purpose, string code, Func<T> allowed)
    {
        lock (expiries)
        {
            if (!expiries.TryGetValue(purpose, out var expiry) || clock.GetUtcNow() > expiry)
                throw new Refusal("This OTP has expired. Please ask for a new one.");
            if (!Secrets.Match(code, options.Otp))
                throw new Refusal("Invalid OTP.");

            var result = allowed();
            expiries.TryRemove(purpose, out _);
            return result;
        }
    }
}
