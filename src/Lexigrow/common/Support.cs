using Lexigrow.Board;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.Model;
using Lexigrow.Save;

namespace Lexigrow.Common;

/// <summary>
/// The game's shared helpers under the names the rest of the game and its saved scenes know. Each member hands
/// the work to the class of the subsystem that owns it; argument checks stay here so that errors name the
/// parameters of this surface.
/// </summary>
public static class Support
{
    /// <inheritdoc cref="Angles.DegreesInOneRadian"/>
    public const float OneRadiansDegreeAmount = Angles.DegreesInOneRadian;

    /// <inheritdoc cref="TimeText.Format"/>
    public const string TimeFormat = TimeText.Format;

    /// <inheritdoc cref="Alphabets.English"/>
    public static readonly char[] EnglishAlphabet = Alphabets.English;

    /// <inheritdoc cref="Alphabets.EnglishVowels"/>
    public static readonly char[] EnglishVowels = Alphabets.EnglishVowels;

    /// <inheritdoc cref="Alphabets.Turkish"/>
    public static readonly char[] TurkishAlphabet = Alphabets.Turkish;

    /// <inheritdoc cref="Alphabets.TurkishVowels"/>
    public static readonly char[] TurkishVowels = Alphabets.TurkishVowels;

    /// <inheritdoc cref="GivenNames.All"/>
    public static IReadOnlyList<string> Usernames => GivenNames.All;

    /// <inheritdoc cref="VectorMath.Direction(Vec3, Vec3)"/>
    public static Vec3 GetMovementDirectionForPoints(Vec3 InitialPoint, Vec3 EndPoint) => VectorMath.Direction(InitialPoint, EndPoint);

    /// <inheritdoc cref="VectorMath.Distance"/>
    public static float GetDistanceBetweenTwoVectors(Vec3 A, Vec3 B, bool DontIncludeZ) => VectorMath.Distance(A, B, DontIncludeZ);

    /// <inheritdoc cref="VectorMatch.IsWithin(Vec2, Vec2, float)"/>
    public static bool IsVectorMatchesWithPosition(Vec2 MacthingPosition, Vec2 CheckingPosition, float Offset) =>
        VectorMatch.IsWithin(MacthingPosition, CheckingPosition, Offset);

    /// <inheritdoc cref="VectorMatch.IsWithin(Vec3, Vec3, float, float, bool)"/>
    public static bool IsVectorMatchesWithPosition(Vec3 MacthingPosition, Vec3 CheckingPosition, float OffsetX, float OffsetZ, bool DontCheckY) =>
        VectorMatch.IsWithin(MacthingPosition, CheckingPosition, OffsetX, OffsetZ, DontCheckY);

    /// <inheritdoc cref="VectorMatch.IsSamePoint"/>
    public static bool AreVectorsAtTheSamePoint(Vec3 Vector1, Vec3 Vector2) => VectorMatch.IsSamePoint(Vector1, Vector2);

    /// <inheritdoc cref="VectorMatch.AreEqual"/>
    public static bool IsVectorsEqual(Vec2 A, Vec2 B) => VectorMatch.AreEqual(A, B);

    /// <inheritdoc cref="VectorMath.Dot"/>
    public static float DotProductOfTwoVectors(Vec2 Vector1, Vec2 Vector2) => VectorMath.Dot(Vector1, Vector2);

    /// <inheritdoc cref="Angles.Between"/>
    public static float GetAngleBetweenTwoVectors(Vec2 Vector1, Vec2 Vector2) => Angles.Between(Vector1, Vector2);

    /// <inheritdoc cref="VectorMath.Direction(Vec2, Vec2)"/>
    public static Vec2 GetDirection(Vec2 Initial, Vec2 End) => VectorMath.Direction(Initial, End);

    /// <inheritdoc cref="VectorMath.Rounded"/>
    public static Vec3 RoundedVector(Vec3 vector) => VectorMath.Rounded(vector);

    /// <inheritdoc cref="VectorMath.Held"/>
    public static Vec3 SetVectorInLimit(Vec3 vector, Vec3 Min, Vec3 Max) => VectorMath.Held(vector, Min, Max);

    /// <inheritdoc cref="Angles.ToDegrees"/>
    public static float ConvertRadiansToDegrees(float radians) => Angles.ToDegrees(radians);

    /// <inheritdoc cref="Angles.Tilt"/>
    public static float? GetZRotationFromDirection(Vec3 Direction) => Angles.Tilt(Direction);

    /// <inheritdoc cref="NumberBounds.IsWithinOffset"/>
    public static bool IsNumberBetweenGivenNumberOffset(float Number, float CheckingNumber, float Offset) =>
        NumberBounds.IsWithinOffset(Number, CheckingNumber, Offset);

    /// <inheritdoc cref="NumberBounds.Hold"/>
    public static float GetMinMaxIfOutOfBound(float Value, float Min, float Max) => NumberBounds.Hold(Value, Min, Max);

    /// <inheritdoc cref="NumberBounds.Lower"/>
    public static int GetLower(int A, int B) => NumberBounds.Lower(A, B);

    /// <inheritdoc cref="NumberBounds.Higher"/>
    public static int GetHigher(int A, int B) => NumberBounds.Higher(A, B);

    /// <inheritdoc cref="Saturating.Add"/>
    public static int AddSaturated(int A, int B) => Saturating.Add(A, B);

    /// <inheritdoc cref="Saturating.Multiply"/>
    public static int MultiplySaturated(int A, int B) => Saturating.Multiply(A, B);

    /// <inheritdoc cref="NumberBounds.HalfDistance"/>
    public static int GetHalfDistance(int Distance) => NumberBounds.HalfDistance(Distance);

    /// <inheritdoc cref="Ratios.Of"/>
    public static float GetRatio(float Value, float Total) => Ratios.Of(Value, Total);

    /// <inheritdoc cref="Ratios.Percentage"/>
    public static float Percentage(float Value, float Total) => Ratios.Percentage(Value, Total);

    /// <inheritdoc cref="Ratios.InPercent"/>
    public static float GetPercentageOfRatio(float Ratio) => Ratios.InPercent(Ratio);

    /// <inheritdoc cref="TargetPlatform.Current"/>
    public static Platform GetPlatform() => TargetPlatform.Current;

    public static bool IsPC() => TargetPlatform.Is(Platform.PC);

    public static bool IsMobile() => TargetPlatform.Is(Platform.Mobile);

    public static bool IsPs() => TargetPlatform.Is(Platform.PS);

    /// <inheritdoc cref="TickSeededRandom.Next"/>
    public static int GetRandomNumber(int Min, int Max) => TickSeededRandom.Next(Min, Max);

    /// <inheritdoc cref="TickSeededRandom.IsLucky"/>
    public static bool IsLucky(int Percentage) => TickSeededRandom.IsLucky(Percentage);

    /// <summary>A picture of the array picked by the shared random source, or none for an absent or empty array.</summary>
    public static Picture? GetRandomSprite(Picture[]? sprites) => RandomPick.OrNone(sprites);

    /// <summary>An object of the list picked by the shared random source, or none for an absent or empty list.</summary>
    public static SceneObject? GetRandomSceneObject(List<SceneObject>? objects) => RandomPick.OrNone(objects);

    /// <summary>An object of the array picked by the shared random source, or none for an empty array.</summary>
    public static SceneObject? GetRandomSceneObject(SceneObject[] objects) =>
        RandomPick.OrNone(objects ?? throw new ArgumentNullException(nameof(objects)));

    /// <summary>A clip of the array picked by the shared random source; the array must hold at least one.</summary>
    public static T GetRandomSoundClip<T>(T[] clip) => RandomPick.Of(clip ?? throw new ArgumentNullException(nameof(clip)));

    /// <inheritdoc cref="SceneObjectLists.SetActive"/>
    public static void SetActivationOfObjects(List<SceneObject>? gameObjects, bool Activation) => SceneObjectLists.SetActive(gameObjects, Activation);

    /// <inheritdoc cref="SceneObjectLists.SetParent"/>
    public static void SetObjectsParent(Transform? Parent, List<Transform>? Mini) => SceneObjectLists.SetParent(Parent, Mini);

    /// <inheritdoc cref="ObjectNames.WithoutCloneMarks"/>
    public static string ClearCloneText(string Value) => ObjectNames.WithoutCloneMarks(Value);

    /// <inheritdoc cref="ObjectNames.IsValid"/>
    public static bool IsNameValid(string? Name) => ObjectNames.IsValid(Name);

    /// <inheritdoc cref="ObjectNames.NewGuid"/>
    public static string GetNewGuid() => ObjectNames.NewGuid();

    /// <inheritdoc cref="TimeText.Write"/>
    public static string TimeToString(DateTime time) => TimeText.Write(time);

    /// <inheritdoc cref="TimeText.Read"/>
    public static DateTime? StringToTime(string time) => TimeText.Read(time);

    /// <inheritdoc cref="Alphabets.Of"/>
    public static char[] GetAlphabet(Languages Language) => Alphabets.Of(Language);

    /// <inheritdoc cref="Alphabets.VowelsOf"/>
    public static char[] GetVowels(Languages Language) => Alphabets.VowelsOf(Language);

    /// <inheritdoc cref="Alphabets.ConsonantsOf"/>
    public static char[] GetConsonants(Languages Language) => Alphabets.ConsonantsOf(Language);

    /// <inheritdoc cref="RandomLetters.Of(char[])"/>
    public static string GetRandomChar(char[] List) => RandomLetters.Of(List ?? throw new ArgumentNullException(nameof(List)));

    /// <inheritdoc cref="RandomLetters.Letter"/>
    public static string GetRandomLetter(Languages Language) => RandomLetters.Letter(Language);

    /// <inheritdoc cref="RandomLetters.Vowel"/>
    public static string GetRandomVowel(Languages Language) => RandomLetters.Vowel(Language);

    /// <inheritdoc cref="RandomLetters.Consonant"/>
    public static string GetRandomConsonant(Languages Language) => RandomLetters.Consonant(Language);

    /// <inheritdoc cref="LocalizedTitle.Of"/>
    public static string GetTitle(List<LanguageStringModel> List, Languages Language) =>
        LocalizedTitle.Of(List ?? throw new ArgumentNullException(nameof(List)), Language);

    /// <inheritdoc cref="GivenNames.Random"/>
    public static string GetRandomName() => GivenNames.Random();

    /// <inheritdoc cref="LetterRecords.Of(List{WorldLetter})"/>
    public static List<LetterSaveData> ConvertLetter(List<WorldLetter> Letters) =>
        LetterRecords.Of(Letters ?? throw new ArgumentNullException(nameof(Letters)));

    /// <inheritdoc cref="LetterRecords.Of(List{UILetter})"/>
    public static List<LetterSaveData> ConvertLetter(List<UILetter> Letters) =>
        LetterRecords.Of(Letters ?? throw new ArgumentNullException(nameof(Letters)));

    /// <inheritdoc cref="StoredFlag.Write"/>
    public static int BoolToInt(bool Value) => StoredFlag.Write(Value);

    /// <inheritdoc cref="StoredFlag.Read"/>
    public static bool IntToBool(int Value) => StoredFlag.Read(Value);
}
