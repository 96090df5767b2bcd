/*
 * Puts an empty static class into each namespace declared here, so that the namespace exists and a
 * using directive for it compiles even when it holds no other type.
 */
namespace Tidewake.Engine
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Engine.Animation
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Engine.Assets
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Engine.Audio
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Engine.Device
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Engine.Drawing
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Engine.Tweens
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Engine.UI
{
    internal static class NamespaceAnchor;
}
