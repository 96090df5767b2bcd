/*
 * Gives each of these namespaces a type, so that a using of it compiles even with nothing else
 * there.
 */
namespace Tidewake.Game.Core
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Game.Data
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Game.Media
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Game.Net
{
    internal static class NamespaceAnchor;
}

namespace Tidewake.Game.UI
{
    internal static class NamespaceAnchor;
}
