namespace Zentoro.Engine.Injection { internal class _A; }
namespace Zentoro.Engine.Tweening { internal class _A; }
