namespace Zentoro.HarlTools { public class _A; }
namespace Zentoro.Olvo { public class _B; }
namespace Zentoro.Product { public class _C; }
