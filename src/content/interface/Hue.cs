namespace Zentoro.Content;

/// <summary>The colours of buttons and bars. Green is yes, red is no, grey is not yet.</summary>
public enum Hue { Green, Red, Yellow, Blue, Orange, Purple, Cream, Grey }
