using static Dwellora.LocalizationSystem.Language;

namespace Dwellora.Content.Live;

/// <summary>
/// The hundred buyers of the auction, named as people of the player's language are. Buyer n has the given name
/// n mod 10 and the family name n div 10; the given names take turns, a woman's and then a man's, and each gets a
/// face to match.
/// </summary>
internal static class Buyers
{
    private const int Count = 100;
    private const int NamesEach = 10;

    /// <summary>The faces of women and of men among the bidder pictures.</summary>
    private static readonly string[][] Faces = [["bidder-2", "bidder-3", "bidder-5"], ["bidder-1", "bidder-4", "bidder-6"]];

    /// <summary>Given names, then family names. Those written with letters show the family name's initial only.</summary>
    private static readonly Dictionary<LocalizationSystem.Language, (string[] Given, string[] Family)> Names = new()
    {
        [English] = (
            ["Emma", "Liam", "Olivia", "Noah", "Ava", "James", "Sophia", "Lucas", "Mia", "Henry"],
            ["Carter", "Hughes", "Bennett", "Foster", "Reed", "Walsh", "Morgan", "Price", "Ellis", "Turner"]),
        [Spanish] = (
            ["Lucía", "Mateo", "Sofía", "Hugo", "Valeria", "Martín", "Elena", "Pablo", "Carmen", "Diego"],
            ["García", "Martínez", "López", "Sánchez", "Romero", "Navarro", "Torres", "Blanco", "Delgado", "Vega"]),
        [French] = (
            ["Camille", "Louis", "Chloé", "Hugo", "Léa", "Jules", "Manon", "Arthur", "Inès", "Gabriel"],
            ["Martin", "Bernard", "Dubois", "Laurent", "Roux", "Girard", "Fournier", "Petit", "Chevalier", "Vincent"]),
        [Russian] = (
            ["Анна", "Иван", "Мария", "Дмитрий", "Елена", "Алексей", "Ольга", "Сергей", "Наталья", "Михаил"],
            ["Смирнов", "Кузнецов", "Попов", "Волков", "Морозов", "Новиков", "Лебедев", "Фёдоров", "Егоров", "Широков"]),
        [Japanese] = (
            ["美咲", "健太", "陽菜", "翔太", "結衣", "大輝", "さくら", "蓮", "彩花", "悠斗"],
            ["佐藤", "鈴木", "高橋", "田中", "伊藤", "渡辺", "山本", "中村", "小林", "加藤"]),
        [Korean] = (
            ["서연", "민준", "지우", "도윤", "하은", "시우", "서윤", "하준", "수아", "예준"],
            ["김", "이", "박", "최", "정", "강", "조", "윤", "장", "임"]),
        [ChineseSimplified] = (
            ["雨欣", "浩然", "思琪", "子轩", "梓涵", "宇航", "欣怡", "俊杰", "诗雨", "博文"],
            ["王", "李", "张", "刘", "陈", "杨", "赵", "黄", "周", "吴"]),
        [ChineseTraditional] = (
            ["雨欣", "浩然", "思琪", "子軒", "梓涵", "宇航", "欣怡", "俊傑", "詩雨", "博文"],
            ["王", "李", "張", "劉", "陳", "楊", "趙", "黃", "周", "吳"]),
    };

    /// <summary>A language without names of its own, or one that the game has no texts for, meets the English ones.</summary>
    public static Buyer[] Of(LocalizationSystem.Language language)
    {
        var (given, family) = Names.GetValueOrDefault(language, Names[English]);
        var isWrittenWithLetters = language is not (Japanese or Korean or ChineseSimplified or ChineseTraditional);
        return [.. Enumerable.Range(0, Count).Select(number =>
        {
            var (first, last) = (given[number % NamesEach], family[number / NamesEach]);
            var name = isWrittenWithLetters ? $"{first} {last[0]}." : last + first;
            var faces = Faces[number % 2];
            return new Buyer(name, Art.Icon(faces[(number / 2 + number / NamesEach) % faces.Length]));
        })];
    }
}
