namespace Zentoro.Product;

/// <summary>What the parents' gate says when it stands before declining the privacy page.</summary>
public static class DeclineNotice
{
    private static readonly Dictionary<string, string> ByLanguage = new()
    {
        ["zh"] = "不同意隐私协议将退出游戏",
        ["en"] = "Not agreeing closes the game.",
        ["zht"] = "不同意隱私協議將退出遊戲",
        ["ja"] = "同意しない場合、ゲームを終了します",
        ["fr"] = "Refuser ferme le jeu.",
        ["ru"] = "Если не согласиться, игра закроется.",
        ["ko"] = "동의하지 않으면 게임이 종료됩니다.",
        ["ar"] = "عدم الموافقة يغلق اللعبة.",
        ["pt"] = "Não concordar fecha o jogo.",
        ["es"] = "Si no aceptas, el juego se cerrará.",
        ["vi"] = "Không đồng ý sẽ đóng trò chơi.",
        ["in"] = "Tidak setuju akan menutup permainan.",
        ["th"] = "หากไม่ยอมรับ เกมจะปิดลง",
    };

    /// <summary>In this language, or in English when the game has no words in it.</summary>
    public static string For(string language) => ByLanguage.GetValueOrDefault(language, ByLanguage["en"]);
}
