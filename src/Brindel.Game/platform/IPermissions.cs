namespace Brindel.Game.Platform;

/// <summary>Runtime permissions on devices that ask the user for them.</summary>
public interface IPermissions
{
    bool HasUserAuthorizedPermission(string permission);

    /// <summary>Asks the user; the answer comes later and is not reported here.</summary>
    void RequestUserPermission(string permission);
}
