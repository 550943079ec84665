using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Zuv.Testing;

/// <summary>A request as the server receives it.</summary>
/// <param name="Path">Without the leading slash and the query.</param>
public sealed record SeenRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Bytes)
{
    public string Body => Encoding.UTF8.GetString(Bytes);

    public JsonNode Json => JsonNode.Parse(Bytes)!;
}

/// <summary>Sits between client and sandbox: it records every request, and can replace, fail or hold back an answer.</summary>
public sealed class BackendTap() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
{
    private readonly ConcurrentQueue<SeenRequest> seen = [];
    private readonly ConcurrentDictionary<string, Func<HttpResponseMessage>> answers = [];
    private readonly ConcurrentDictionary<string, bool> holding = [];
    private readonly ConcurrentQueue<TaskCompletionSource> held = [];

    public IReadOnlyList<SeenRequest> All => [.. seen];

    /// <summary>Rewrites the text of every answer of the sandbox that is JSON.</summary>
    public Func<SeenRequest, string, string>? Rewrite { get; set; }

    internal int Held => held.Count;

    public IReadOnlyList<SeenRequest> Received(string path) => [.. seen.Where(request => request.Path == path)];

    public SeenRequest Last(string path) => seen.LastOrDefault(request => request.Path == path) ?? throw new InvalidOperationException($"No request to {path}.");

    /// <summary>From now on answers this path with this text in place of the sandbox.</summary>
    public void Answer(string path, string text, int status = 200) =>
        answers[path] = () => new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(text) };

    public void Fail(string path) => answers[path] = () => throw new HttpRequestException("Connection refused");

    public void Restore(string path) => answers.TryRemove(path, out _);

    /// <summary>Lets requests to this path reach the sandbox, but keeps their answers until <see cref="Release"/>.</summary>
    public void Hold(string path) => holding[path] = true;

    /// <summary>Stops holding back further answers; those already held stay so.</summary>
    public void StopHolding() => holding.Clear();

    public void Release()
    {
        StopHolding();
        while (held.TryDequeue(out var gate))
            gate.SetResult();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var headers = request.Headers.Concat(request.Content?.Headers.AsEnumerable() ?? [])
            .ToDictionary(header => header.Key, header => string.Join(",", header.Value), StringComparer.OrdinalIgnoreCase);
        var bytes = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        var received = new SeenRequest(request.Method.Method, request.RequestUri!.AbsolutePath.TrimStart('/'), headers, bytes);
        seen.Enqueue(received);

        var response = answers.TryGetValue(received.Path, out var answer) ? answer() : await base.SendAsync(request, cancellationToken);
        if (Rewrite is { } rewrite && response.Content.Headers.ContentType?.MediaType == "application/json")
            response.Content = new StringContent(rewrite(received, await response.Content.ReadAsStringAsync(cancellationToken)));
        if (holding.ContainsKey(received.Path))
        {
            var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            held.Enqueue(gate);
            await gate.Task;
        }

        return response;
    }
}
