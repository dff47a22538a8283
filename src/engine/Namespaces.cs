namespace Quenmar.Engine.Audio { internal static class Reserved; }
namespace Quenmar.Engine.Graphics { internal static class Reserved; }
namespace Quenmar.Engine.Gui { internal static class Reserved; }
namespace Quenmar.Engine.Physics { internal static class Reserved; }
namespace Quenmar.Engine.Text { internal static class Reserved; }
