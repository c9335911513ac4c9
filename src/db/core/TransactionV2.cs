/*
 * Gives a transaction its place in a token chain: SetPreviousToken stores the predecessor's token
 * and draws a fresh one for this transaction, and DescribeHeader passes both through whichever
 * form is reading or writing.
 */
using System.Security.Cryptography;

namespace com.quorvelgames.transactions;

/// <summary>A transaction chained to its predecessor by random tokens, so that the server notices a forked history.</summary>
public abstract class TransactionV2 : TransactionV1
{
    private const int TokenBytes = 8;

    private string? previousToken;
    private string? nextToken;

    public override bool SupportsSequenceToken => true;
    public override string? PreviousSequenceToken => previousToken;
    public override string? NextSequenceToken => nextToken;

    public override void SetPreviousToken(string? token)
    {
        previousToken = token;
        // Eight bytes become 12 Base64 characters. Each call draws anew, so calling again replaces
        // a token that a successor may already hold.
        nextToken = Convert.ToBase64String(RandomNumberGenerator.GetBytes(TokenBytes));
    }

    protected sealed override void DescribeHeader(TransactionForm form)
    {
        base.DescribeHeader(form);
        form.Field("preTok", ref previousToken);
        form.Field("seqTok", ref nextToken);
    }
}
