namespace Vornwise.Engine.Ui;

internal sealed partial class TextBlock
{
    /// <summary>The glyphs between two line breaks of the markup, and where its lines may and should break.</summary>
    private sealed class Paragraph
    {
        private readonly TextBlock block;
        private readonly int start;
        private readonly int length;
        private readonly float width;
        private readonly string plain;

        /// <summary>For each glyph, whether a line may begin with it.</summary>
        private readonly bool[] mayBreak;

        public Paragraph(TextBlock block, int start, int end, float width)
        {
            (this.block, this.start, length, this.width) = (block, start, end - start, width);
            plain = string.Concat(block.glyphs.GetRange(start, length).Select(glyph => glyph.First));
            mayBreak = new bool[length + 1];

            // A text that does not wrap, such as a countdown, needs no break points.
            if (width <= 0)
                return;
            var marked = block.glyphs.GetRange(start, length).Exists(glyph => glyph.Marked);
            for (var i = 1; i < length; i++)
                mayBreak[i] = MayBreakBefore(i, marked);
            KeepWhole();
        }

        /// <summary>The lines, each as the glyphs from its first up to its end.</summary>
        public List<(int From, int To)> Lines()
        {
            if (length == 0 || width <= 0)
                return [(start, start + length)];

            var count = Greedy(width, lines: null);
            if (count < 0)
            {
                // A word wider than the room: break wherever it has to, rather than overflow.
                var forced = new List<(int, int)>();
                Greedy(width, forced);
                return forced;
            }

            return count == 1 ? [(start, start + length)] : Balanced(count, Narrowest(count));
        }

        private Glyph At(int i) => block.glyphs[start + i];

        private bool MayBreakBefore(int i, bool marked)
        {
            var (before, after) = (plain[i - 1], plain[i]);
            if (after == ' ')
                return !(char.IsAsciiDigit(before) && i + 1 < length && !char.IsAscii(plain[i + 1]));
            if (before == ' ')
                return false;
            // A word breaks only where an author marked it, as a path after each of its slashes.
            if (NeverFirst.Contains(after) || NeverLast.Contains(before)
                || (IsWordCharacter(before) && IsWordCharacter(after) && !At(i).Marked))
            {
                return false;
            }


            // A number keeps its unit: 30秒, 5个, 15分钟.
            if (char.IsAsciiDigit(before) && !char.IsAscii(after))
                return false;

            // A Latin word set against Chinese belongs to the word beside it, as in 益智乐园APP.
            if ((IsHan(before) && char.IsAsciiLetter(after)) || (char.IsAsciiLetter(before) && IsHan(after)))
                return At(i).Marked;
            return At(i).Marked || !(marked && IsHan(before) && IsHan(after));
        }

        private void KeepWhole()
        {
            foreach (var word in Words)
            {
                for (var at = plain.IndexOf(word, StringComparison.Ordinal); at >= 0; at = plain.IndexOf(word, at + 1, StringComparison.Ordinal))
                    Forbid(at + 1, at + word.Length);
            }

            for (var i = 0; i < length; i++)
            {
                var pair = Openings.IndexOf(plain[i]);
                var close = pair < 0 ? -1 : plain.IndexOf(Closings[pair], i + 1, Math.Min(ShortQuotation + 1, length - i - 1));
                if (close > 0)
                    Forbid(i + 1, close + 1);
            }
        }

        /// <summary>No break before the glyphs from one up to another, but where an author marked one.</summary>
        private void Forbid(int from, int to)
        {
            for (var i = from; i < to; i++)
                mayBreak[i] &= At(i).Marked;
        }

        private int Next(int end) => end < length && plain[end] == ' ' ? end + 1 : end;

        /// <summary>Fills each line as far as it goes, and answers how many lines it took, or -1 where a word overflows.</summary>
        /// <remarks>Given a list, it breaks even inside a word that overflows, and adds the lines to it.</remarks>
        private int Greedy(float room, List<(int, int)>? lines)
        {
            var count = 0;
            for (var from = 0; from < length; count++)
            {
                var (x, lastBreak, end) = (0f, -1, length);
                for (var i = from; i < length; i++)
                {
                    if (i > from && mayBreak[i])
                        lastBreak = i;
                    x = block.After(x, At(i));
                    if (x <= room + Tolerance)
                        continue;

                    // A glyph wider than the room stands on a line of its own.
                    if (i == from)
                    {
                        if (lines == null)
                            return -1;
                        continue;
                    }

                    end = lastBreak > from ? lastBreak : lines != null ? i : -1;
                    break;
                }

                if (end < 0)
                    return -1;
                lines?.Add((start + from, start + end));
                from = Next(end);
            }

            return count;
        }

        /// <summary>The narrowest room in which the paragraph still takes no more than so many lines.</summary>
        private float Narrowest(int count)
        {
            var (low, high) = (0f, width);
            for (var step = 0; step < BalancingSteps; step++)
            {
                var middle = (low + high) / 2;
                var lines = Greedy(middle, lines: null);
                if (lines > 0 && lines <= count)
                    high = middle;
                else
                    low = middle;
            }

            return high;
        }

        /// <summary>The best way to break into so many lines, each near the target width and none wider than the room.</summary>
        private List<(int From, int To)> Balanced(int count, float target)
        {
            var cost = new float[count + 1, length + 1];
            var lineStart = new int[count + 1, length + 1];
            var lineEnd = new int[count + 1, length + 1];
            for (var k = 0; k <= count; k++)
            {
                for (var s = 0; s <= length; s++)
                    cost[k, s] = float.PositiveInfinity;
            }

            cost[0, 0] = 0;
            var (best, lastStart) = (float.PositiveInfinity, -1);
            for (var k = 0; k < count; k++)
            {
                for (var from = 0; from < length; from++)
                {
                    if (float.IsPositiveInfinity(cost[k, from]))
                        continue;

                    var x = 0f;
                    for (var i = from; i <= length; i++)
                    {
                        if (i == length && k == count - 1)
                        {
                            var total = cost[k, from] + LineCost(from, i, x, target, last: true);
                            if (total < best)
                                (best, lastStart) = (total, from);
                        }
                        else if (i > from && i < length && mayBreak[i] && k < count - 1)
                        {
                            var next = Next(i);
                            var total = cost[k, from] + LineCost(from, i, x, target, last: false);
                            if (total < cost[k + 1, next])
                                (cost[k + 1, next], lineStart[k + 1, next], lineEnd[k + 1, next]) = (total, from, i);
                        }

                        if (i == length)
                            break;
                        x = block.After(x, At(i));
                        if (x > width + Tolerance)
                            break;
                    }
                }
            }

            if (lastStart < 0)
            {
                var greedy = new List<(int, int)>();
                Greedy(width, greedy);
                return greedy;
            }

            var lines = new List<(int From, int To)> { (start + lastStart, start + length) };
            for (var (k, s) = (count - 1, lastStart); k > 0; (k, s) = (k - 1, lineStart[k, s]))
                lines.Insert(0, (start + lineStart[k, s], start + lineEnd[k, s]));
            return lines;
        }

        private float LineCost(int from, int to, float lineWidth, float target, bool last)
        {
            // A last line may fall short more easily than the others: ten and nine, rather than nine and ten.
            var slack = (target - lineWidth) / target;
            var cost = slack * slack * (last ? LastLineSlack : 1);
            var letters = 0;
            for (var i = from; i < to; i++)
                letters += NeverFirst.Contains(plain[i]) || char.IsWhiteSpace(plain[i]) ? 0 : 1;
            if (letters <= Orphan)
                cost += OrphanCost;
            if (!last && ClauseEnds.Contains(plain[to - 1]) && lineWidth >= target / 2)
                cost -= ClauseEndReward;
            return cost;
        }
    }
}
