namespace Tidewake.Game.Home;

/// <summary>The badge of another player's relation to this one. A stranger has none.</summary>
public sealed class FriendMark : Component
{
    public Image? mark { get; set; }

    public static FriendMark Create(float width, float height)
    {
        var image = Kit.Picture().Named("FriendMark").Sized(width, height);
        image.Enabled = false;
        return image.Object.Add(new FriendMark { mark = image });
    }

    public void SetData(FriendType type)
    {
        mark?.Enabled = true;
        ResourceAcquisitionManager.ShowSprite(mark, SpriteResourceType.FriendStatus, (int)type - 1);
    }
}
