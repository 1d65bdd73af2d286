// The share of a pixel that a line covers: it fades, and never breaks up, when it is thinner than the pixel.
float line(float offset, float halfWidth, float pixelWidth)
{
    return saturate((min(offset + pixelWidth * 0.5, halfWidth) - max(offset - pixelWidth * 0.5, -halfWidth)) / pixelWidth);
}

float fromNearest(float place, float spacing)
{
    return (fract(place / spacing + 0.5) - 0.5) * spacing;
}

float dashes(float place, float spacing, float share, float pixelWidth)
{
    float dash = line(fromNearest(place, spacing), spacing * share * 0.5, pixelWidth);
    return mix(dash, share, saturate(pixelWidth / spacing * 2.0 - 0.6));
}

