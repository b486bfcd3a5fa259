/*
 * Answers permission checks from Granted and logs requests in Requested; a request grants nothing,
 * so a later check still finds the permission missing.
 */
using Brindel.Game.Platform;

namespace Brindel.Game.Tests.Shell;

internal sealed class FakePermissions : IPermissions
{
    public HashSet<string> Granted { get; } = new();
    public List<string> Requested { get; } = new();

    public bool HasUserAuthorizedPermission(string permission) => Granted.Contains(permission);

    public void RequestUserPermission(string permission) => Requested.Add(permission);
}
