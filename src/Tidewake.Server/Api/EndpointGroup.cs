namespace Tidewake.Server;

/// <summary>The calls of one feature. Every subclass is found and served; there is no list to join.</summary>
public abstract class EndpointGroup
{
    public abstract void Map(Routes routes);
}

/// <summary>What a caller must have done before.</summary>
public enum Access
{
    /// <summary>Signed in: body and answer are encrypted with that sign-in's key.</summary>
    SignedIn,

    /// <summary>Holds a token. The answer is encrypted only if the body was.</summary>
    Registered,

    Anyone,
}
