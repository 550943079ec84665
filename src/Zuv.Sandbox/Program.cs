/*
 * Runs the sandbox as a console process: it reads the settings from the environment, starts the
 * host, prints how to sign in and waits for a signal. Leaving the try block disposes the host. The
 * exit code is 0 after a signal, 2 for a bad setting and 1 for an I/O, access or SQLite failure.
 */
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Zuv.Sandbox;
using Zuv.Sandbox.Hosting;

var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
// Registered before the host starts, so a signal during start-up is remembered and ends the wait
// at once.
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);

try
{
    var options = SandboxSettings.Read(Environment.GetEnvironmentVariable);
    await using var host = await SandboxHost.StartAsync(options);

    // A code that somebody chose is theirs to keep; only the well-known default is shown.
    var code = options.Otp == SandboxOptions.DefaultOtp ? options.Otp : "the value of ZUV_SANDBOX_OTP";
    Console.WriteLine($"""
        The ZUV sandbox is listening at {host.Address} (play money only).
          Mobile: any ten-digit number; the code is {code}.
          E-mail: sign up with any address; a password reset takes the same code.
          Google: type any name and address into the page that opens.
        """);
    await stopped.Task;
    return 0;
}
catch (SettingException error)
{
    Console.Error.WriteLine($"zuv-sandbox: {error.Message}");
    return 2;
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
{
    Console.Error.WriteLine($"zuv-sandbox: {error.Message}");
    return 1;
}

void Stop(PosixSignalContext signal)
{
    // Suppresses the default termination, which would skip the host's disposal.
    signal.Cancel = true;
    // A second signal finds the task completed, where SetResult would throw.
    stopped.TrySetResult();
}
