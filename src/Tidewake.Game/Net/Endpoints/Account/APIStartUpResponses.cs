namespace Tidewake.Game.Net;

/// <summary>Where the API, the bundles and the documents are served.</summary>
public sealed class APIVersionCheckResponse
{
    public string? url;
    public string? asset_bundle_url;
    public string? download_contents_base;
    public string? download_contents_s3_bucket;
}

/// <summary>The answer to the first call after sign-in.</summary>
public sealed class APIInitResponse
{
    public APIInitVersionResponse? version;
}

/// <summary>The master-data version to load, where to get it, and the news page.</summary>
public sealed class APIInitVersionResponse
{
    public int master;
    public string? notice_url;
    public string? master_data_url;
}
