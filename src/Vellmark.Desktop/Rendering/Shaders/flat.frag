in vec4 color;
in vec4 spot; // place within the spot, softness, glow
out vec4 pixel;

void main()
{
    float radius = length(spot.xy);
    float edge = max(spot.z, max(fwidth(radius) * 1.5, 1e-3));
    float alpha = color.a * smoothstep(0.0, edge, 1.0 - radius);
    pixel = vec4(color.rgb, 1.0 - spot.w) * alpha;
}
