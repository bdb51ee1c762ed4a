/*
 * Bridges ASP.NET Core and the backend server. Serve accepts only POST, reads the whole body as
 * text and dispatches it with the request path and bearer token. Results and refusals alike leave
 * through Answer, which the rate limiter also uses, so they share one JSON form.
 */
using System.Net;
using System.Net.Mime;
using StackFusion.Protocol;
using StackFusion.Server.Calls;

namespace StackFusion.Server.Host;

/// <summary>Turns an HTTP request into a backend call, and its answer back.</summary>
internal static class HttpCalls
{
    private const string Scheme = "Bearer ";

    public static async Task Serve(HttpContext http, BackendServer server)
    {
        if (!HttpMethods.IsPost(http.Request.Method))
        {
            http.Response.Headers.Allow = HttpMethods.Post;
            await Answer(http, new RefusalException("Send calls by POST.", HttpStatusCode.MethodNotAllowed).ToResponse());
            return;
        }

        try
        {
            using var body = new StreamReader(http.Request.Body);
            var json = await body.ReadToEndAsync(http.RequestAborted);
            // The abort token covers only reading the body; it is not passed on to the dispatched
            // call.
            await Answer(http, await server.DispatchAsync(new BackendRequest(http.Request.Path, Bearer(http), json)));
        }
        catch (BadHttpRequestException fault)
        {
            // A body over Kestrel's size limit lands here and is answered with the exception's own
            // status, 413.
            await Answer(http, new RefusalException(fault.Message, (HttpStatusCode)fault.StatusCode).ToResponse());
        }
    }

    public static Task Answer(HttpContext http, BackendResponse response) =>
        Results.Text(response.Json, MediaTypeNames.Application.Json, statusCode: response.Status).ExecuteAsync(http);

    private static string? Bearer(HttpContext http)
    {
        var header = http.Request.Headers.Authorization.ToString();
        // "bearer abc" gives "abc"; a missing header reads as empty text and gives null.
        return header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? header[Scheme.Length..] : null;
    }
}
