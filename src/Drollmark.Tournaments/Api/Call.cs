/*
 * Wraps one HTTP request and checks its parts as a handler asks for them. A handler typically
 * reads Player to establish the session, then passes Body to the static readers, which test type
 * and size. Input that breaks their rules throws a Refusal with status 400, so handlers carry no
 * error branches for it.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Drollmark.Tournaments.Faults;
using Microsoft.AspNetCore.Http;

namespace Drollmark.Tournaments.Api;

/// <summary>One request as the handlers see it. Everything it gives has been checked; anything else is a <see cref="Refusal"/>.</summary>
internal sealed class Call(HttpContext context, ServiceState service, string[] path, byte[] body, FaultRule? fault)
{
    /// <summary>
    /// Filled by the first read of Body, so the bytes are parsed only if a handler wants them, and
    /// later reads share the same object.
    /// </summary>
    private JsonObject? json;

    public ServiceState Service { get; } = service;

    public string[] Path { get; } = path;

    public FaultRule? Fault { get; } = fault;

    public bool IsFromThisMachine =>
        context.Connection.RemoteIpAddress is { } remote && IPAddress.IsLoopback(remote.IsIPv4MappedToIPv6 ? remote.MapToIPv4() : remote);

    /// <summary>The signed-in player of the request's session.</summary>
    public string Player => Service.Sessions.Check(Header("session-id"));

    /// <summary>The body as a JSON object.</summary>
    public JsonObject Body => json ??= Json.ParseObject(body) ?? throw new Refusal(400, "Bad JSON: an object was expected");

    public static string Text(JsonObject from, string name, int most, bool required = true)
    {
        var node = from[name];
        // An absent member and an explicit JSON null both arrive here as null. An optional member
        // that is present must still be a string within the limit.
        if (node is null && !required)
            return "";
        return node is JsonValue value && value.TryGetValue<string>(out var text) && text.Length <= most
            ? text
            : throw new Refusal(400, $"Bad JSON: '{name}' should be a string of at most {most} characters");
    }

    /// <summary>
    /// The limits are inclusive. The string "5" fails the kind test, while 1.5 and 3000000000 fail
    /// the conversion to int; an absent member is refused too.
    /// </summary>
    public static int Integer(JsonObject from, string name, int least, int most) =>
        from[name] is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<int>(out var number)
            && number >= least && number <= most
            ? number
            : throw new Refusal(400, $"Bad JSON: '{name}' should be a whole number from {least} to {most}");

    /// <summary>
    /// An empty list is refused. A null item fails the type pattern, which is why the selection
    /// below can use item! without a test. Duplicates are kept.
    /// </summary>
    public static string[] Texts(JsonObject from, string name, int mostItems, int mostLength) =>
        from[name] is JsonArray { Count: > 0 } items && items.Count <= mostItems
            && items.All(item => item is JsonValue value && value.TryGetValue<string>(out var text) && text.Length <= mostLength)
            ? [.. items.Select(item => item!.GetValue<string>())]
            : throw new Refusal(400, $"Bad JSON: '{name}' should be a list of 1 to {mostItems} strings");

    /// <summary>The player attributes: an object of a few short strings. They are checked and not kept.</summary>
    public static void CheckAttributes(JsonNode? attributes)
    {
        const int mostMembers = 8, mostLength = 32;
        // Absent attributes are refused, but an empty object passes.
        if (attributes is not JsonObject members || members.Count > mostMembers
            || members.Any(member => member.Key.Length > mostLength
                || member.Value is not JsonValue value || !value.TryGetValue<string>(out var text) || text.Length > mostLength))
            throw new Refusal(400, "Bad player attributes");
    }

    /// <summary>A query value given at most once, or null when it is not given.</summary>
    public string? Query(string name)
    {
        // A name that is not in the query gives a count of 0; "limit=5&limit=6" gives 2 and is
        // refused, so neither value is silently preferred.
        var values = context.Request.Query[name];
        return values.Count switch
        {
            0 => null,
            1 => values[0],
            _ => throw new Refusal(400, $"'{name}' is given more than once"),
        };
    }

    /// <summary>
    /// Null means only that the value was not given, which lets the caller apply a default.
    /// NumberStyles.None accepts digits alone, so "+5", "-1", " 5" and an empty value are refused,
    /// as is a number too large for int.
    /// </summary>
    public int? QueryInteger(string name, int least, int most) => Query(name) is not { } text ? null
        : int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number)
          && number >= least && number <= most ? number
        : throw new Refusal(400, $"'{name}' should be a whole number from {least} to {most}");

    /// <summary>
    /// A header sent more than once gives null, just like an absent one.
    /// </summary>
    public string? Header(string name) => context.Request.Headers[name] is { Count: 1 } values ? values[0] : null;
}
