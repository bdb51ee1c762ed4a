/*
 * Configures the web host, builds the backend from the "Backend" settings and serves until
 * shutdown. The rate limiter runs ahead of the endpoints, so a rejected sign-in never reaches
 * HttpCalls.Serve.
 */
using StackFusion.Server;
using StackFusion.Server.Content;
using StackFusion.Server.Host;

var builder = WebApplication.CreateSlimBuilder(
    new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
builder.WebHost.UseKestrelHttpsConfiguration();
builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = BackendServer.MaxRequestLength);
builder.Services.AddRateLimiter(limiter =>
    SignInLimit.Configure(limiter, builder.Configuration.GetValue("SignInsPerMinute", SignInLimit.DefaultPerMinute)));

await using var app = builder.Build();
var options = app.Configuration.GetSection("Backend").Get<BackendOptions>() ?? new BackendOptions();
var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Backend");
try
{
    // Created inside the try, so a DataFileException raised here becomes a message on standard
    // error and exit code 1. It is disposed once RunAsync has returned.
    using var server = new BackendServer(options, log: log);
    app.UseRateLimiter();
    app.MapGet("/health", () => "OK");
    // The literal /health route takes precedence over this catch-all.
    app.Map("/{**operation}", http => HttpCalls.Serve(http, server));
    await app.RunAsync();
    return 0;
}
catch (DataFileException fault)
{
    await Console.Error.WriteLineAsync(fault.Message);
    return 1;
}
