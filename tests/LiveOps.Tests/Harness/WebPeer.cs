/*
 * Plays the remote side of HTTP tests with a real server inside the test process. Each request
 * passes through ReceiveAsync, which takes it apart, puts it in Requests and only then lets the
 * current Answer respond. Tests swap Answer between requests and read Requests from their own
 * thread while the server runs on others. Starting and disposing block the caller, so both do
 * their work on the thread pool.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.WebUtilities;

namespace VeltoTools.Tests;

/// <summary>An ASP.NET Core server on a free loopback port, which notes what it is sent.</summary>
internal sealed class WebPeer : IDisposable
{
    private readonly WebApplication _server;

    public WebPeer(string answer = """{"Id":"F-17","Timestamp":1735732800}""")
    {
        Answer = context => context.Response.WriteAsync(answer);
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, so several peers can run side by side; Address
        // tells which one it was.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _server = builder.Build();
        _server.Run(ReceiveAsync);

        // Off the engine's context, whose continuations run only in frames.
        Task.Run(() => _server.StartAsync()).Wait();
    }

    public string Address => _server.Urls.Single();

    public RequestDelegate Answer { get; set; }

    public ConcurrentQueue<Request> Requests { get; } = new();

    public void AnswerWith(int status, string? location = null) => Answer = context =>
    {
        (context.Response.StatusCode, context.Response.Headers.Location) = (status, location);
        return Task.CompletedTask;
    };

    /// <summary>Leaves every request unanswered until its sender gives up.</summary>
    public void FallSilent() => Answer = context => Task.Delay(Timeout.Infinite, context.RequestAborted);

    public void Dispose() => Task.Run(() => _server.DisposeAsync().AsTask()).Wait();

    private async Task ReceiveAsync(HttpContext context)
    {
        var http = context.Request;
        var request = new Request(
            $"{http.Method} {http.Path}", http.Headers["app-token"], http.GetMultipartBoundary(),
            [.. http.Query.Select(pair => $"{pair.Key}={pair.Value}")], context.RequestAborted);
        // A request that is not multipart yields an empty boundary, so a GET is noted without
        // parts.
        if (request.Boundary is not "")
        {
            var reader = new MultipartReader(request.Boundary, http.Body);
            while (await reader.ReadNextSectionAsync() is { } section)
            {
                using var body = new MemoryStream();
                await section.Body.CopyToAsync(body);
                var header = section.GetContentDispositionHeader()!;
                request.Parts.Add(new(header.Name.Value!, header.FileName.Value, body.ToArray()));
            }
        }

        // Queued only once all parts are read, so whoever finds the request here sees it complete,
        // and before the answer, so that a silent peer shows it too.
        Requests.Enqueue(request);
        await Answer(context);
    }

    public sealed record Request(string Line, string? Token, string Boundary, string[] Query, CancellationToken Aborted)
    {
        public List<Part> Parts { get; } = [];

        /// <summary>
        /// Throws unless exactly one part has the name, so a missing or doubled field fails the
        /// test.
        /// </summary>
        public string this[string name] => System.Text.Encoding.UTF8.GetString(Parts.Single(part => part.Name == name).Content);
    }

    public sealed record Part(string Name, string? FileName, byte[] Content);
}
