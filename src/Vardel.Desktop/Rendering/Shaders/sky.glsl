VARYING float height;

#ifdef VERTEX
uniform vec4 horizon;  // how steeply the bottom (x) and the top (y) of the picture look up

void main()
{
    vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 2.0;
    height = mix(horizon.x, horizon.y, corner.y);
    gl_Position = vec4(corner * 2.0 - 1.0, 0.99999, 1.0);
}
#else
out vec4 pixel;
uniform vec4 skyColor;

void main() { pixel = mix(fogColor, skyColor, smoothstep(0.0, 0.4, height)); }
#endif
